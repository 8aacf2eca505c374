namespace Ponder;

/// <summary>The game configuration, as stored in <c>cfg/GameCfg</c>.</summary>
public sealed class GameCfg
{
    /// <summary>One brief per <see cref="GameName"/>, at the index of its value.</summary>
    public GameBrief[] arrGameBrief = [];

    /// <summary>The order of the home page by language code; "default" serves every other language.</summary>
    public Dictionary<string, int[]> dicGameOrder = [];

    /// <summary>The games that have a push topic of their own, by language code.</summary>
    public Dictionary<string, List<GameName>> dicFCMSubscribeGame = [];

    public string[] wastelandThemeAdLinkList = [];
}
