namespace Ponder;

/// <summary>What the lobby knows of one puzzle type: its modes, its price and its relatives.</summary>
public sealed class GameBrief
{
    public string strName = "";
    public GameName name;

    /// <summary>The companion set that shares this game's card; <see cref="name"/> when there is none.</summary>
    public GameName extendGame;

    /// <summary>The game to suggest next; <see cref="name"/> when there is none.</summary>
    public GameName recommendGame;

    /// <summary>The number of passed stages at which the suggestion is made.</summary>
    public int recommendNeedLevel;

    /// <summary>A game with this many passed stages is no longer suggested.</summary>
    public int recommendGameLevelMax;

    /// <summary>One entry per mode, at the index of its value.</summary>
    public LevelInfo[] arrInfos = [];

    /// <summary>Experience per first completion of a stage.</summary>
    public int expPerLevel;

    /// <summary>The player level at which the game opens by itself.</summary>
    public int unlockLevel;

    /// <summary>The price of opening it earlier; 0 means it is never locked.</summary>
    public int unlockCoin;

    public BrainType brainType;

    /// <summary>The install links that advertise this game.</summary>
    public string[] arrAdLinks = [];

    public string fcm_subscribe_key = "";

    /// <summary>The number of stages in all modes.</summary>
    public int totalNum => arrInfos.Sum(info => info.stageNum);

    public bool HasCompanion => extendGame != name;
}
