namespace Ponder;

/// <summary>One mode of one puzzle type.</summary>
public sealed class LevelInfo
{
    public GameMode mode;
    public int stageNum;

    /// <summary>Shown only when it holds one of the words that <see cref="LobbyUtils.GetModeName"/> translates.</summary>
    public string name = "";

    /// <summary>The price of the mode; 0 means it is always open.</summary>
    public int unlockCoin;

    /// <summary>The number of stages in the trial of a priced mode.</summary>
    public int freeUnlock;
}
