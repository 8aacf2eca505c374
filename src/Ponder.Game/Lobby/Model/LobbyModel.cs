namespace Ponder;

/// <summary>The game configuration, the order of the home page, and how far the player has come in each game.</summary>
public sealed partial class LobbyModel : ModelBase
{
    public static LobbyModel inst => Scope.Get<LobbyModel>();

    /// <summary>Empty until <see cref="Init4Dev"/> has run.</summary>
    public GameCfg cfgGame { get; private set; } = new();

    /// <summary>The games that have a card, in the order of the home page.</summary>
    public GameName[] arrGameShowOrder { get; private set; } = [];

    /// <summary><see cref="arrGameShowOrder"/> with each companion after its base game.</summary>
    public List<GameName> lstGames { get; private set; } = [];

    // The animations that the mode list still owes the player.
    public GameName waitingToPlayUnlockGame = GameName.DEF;
    public GameMode waitingToPlayUnlockMode = GameMode.DEF;
    public GameName waitingToPlayAllPassGame = GameName.DEF;
    public GameMode waitingToPlayAllPassMode = GameMode.DEF;

    /// <summary>For developers: hands every stage of the games in the default order to a level tool.</summary>
    public static void AddEmpLineAfterEnd(GameCfg cfgGame, Action<StageId> levelTool)
    {
        var stages =
            from game in cfgGame.dicGameOrder["default"]
            from info in cfgGame.arrGameBrief[game].arrInfos
            from stage in Enumerable.Range(1, info.stageNum)
            select new StageId((GameName)game, info.mode, stage);
        stages.ToList().ForEach(levelTool);
    }

    /// <summary>Loads the configuration and settles the order. There is no game without it, so a bad file throws.</summary>
    public void Init4Dev()
    {
        var path = CharModel.inst.useBetaData ? "cfg/B/GameCfg" : "cfg/GameCfg";
        InitGameCfg(Resources.Text(path) ?? throw new FileNotFoundException($"The resource {path} is missing."));
        UpdateGameShowOrder();
    }

    public void InitGameCfg(string strJson)
    {
        cfgGame = Json.Read(strJson, LobbyJson.Default.GameCfg);
        FormatGameCfg();
    }

    /// <summary>Sorts the briefs, and forgets the companions and suggestions that would lead to no puzzle.</summary>
    public void FormatGameCfg()
    {
        cfgGame.arrGameBrief = [.. cfgGame.arrGameBrief.OrderBy(brief => brief.name)];
        foreach (var brief in cfgGame.arrGameBrief)
        {
            brief.extendGame = IsPlayable(brief.extendGame) ? brief.extendGame : brief.name;
            brief.recommendGame = IsPlayable(brief.recommendGame) ? brief.recommendGame : brief.name;
        }
    }

    /// <summary>Takes the remote order, else that of the system's language, else the default one.</summary>
    public void UpdateGameShowOrder()
    {
        var order = RmtCfg.inst.GameOrder
            ?? cfgGame.dicGameOrder.GetValueOrDefault(LangueTool.GetSystemDefaultLangue())
            ?? cfgGame.dicGameOrder["default"];
        arrGameShowOrder = [.. LobbyUtils.FormateRmtGameOrder(order).Where(IsPlayable).Distinct()];
        lstGames = [.. arrGameShowOrder.SelectMany(WithCompanion).Distinct()];
        SendEvent(LobbyEvent.GAME_ORDER_CHANGE);
    }

    /// <summary>Moves the game that the install link advertised to the front, unless it is locked.</summary>
    public int[] FormateGameOrderFromImportAd(int[] arrGameOrder)
    {
        if (!Prefs.HasKey(PrefsDef.AD_IMPORT_LINK))
        {
            return arrGameOrder;
        }

        var link = Prefs.GetString(PrefsDef.AD_IMPORT_LINK);
        var index = Array.FindIndex(arrGameOrder, game => GetGameBrief((GameName)game).arrAdLinks.Any(ad => ad.Contains(link)));
        if (index < 0)
        {
            return arrGameOrder;
        }

        if (GetUnlockState((GameName)arrGameOrder[index]) == UnlockState.LOCK)
        {
            Prefs.Delete(PrefsDef.AD_IMPORT_LINK);
            return arrGameOrder;
        }

        return [arrGameOrder[index], .. arrGameOrder[..index], .. arrGameOrder[(index + 1)..]];
    }

    public GameBrief GetGameBrief(GameName name) => cfgGame.arrGameBrief[(int)name];

    /// <summary>The level sets behind a game's card: the game, then its companion if it has one.</summary>
    public GameName[] WithCompanion(GameName name) =>
        GetGameBrief(name) is { HasCompanion: true } brief ? [name, brief.extendGame] : [name];

    /// <summary>Here and in the other operations, <c>DEF</c> stands for the current selection.</summary>
    public LevelInfo GetLevelInfo(GameMode mode = GameMode.DEF, GameName name = GameName.DEF) =>
        GetGameBrief(OrCurrent(name)).arrInfos[(int)OrCurrent(mode)];

    public bool HasNextMode(GameMode mode, GameName name = GameName.DEF) =>
        (int)mode + 1 < GetGameBrief(OrCurrent(name)).arrInfos.Length;

    public bool HasData(GameName name, GameMode mode, int stage) =>
        cfgGame.arrGameBrief.Any(brief =>
            brief.name == name && brief.arrInfos.Any(info => info.mode == mode && stage <= info.stageNum));

    private bool IsPlayable(GameName name) => PuzzleCatalog.HasWindow(name) && GetGameBrief(name).arrInfos.Length > 0;

    private static GameName OrCurrent(GameName name) => name == GameName.DEF ? GameSltInfo.name : name;

    private static GameMode OrCurrent(GameMode mode) => mode == GameMode.DEF ? GameSltInfo.mode : mode;
}
