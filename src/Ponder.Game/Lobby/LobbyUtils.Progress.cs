namespace Ponder;

// Questions about the player's progress, and the queue of games that a level-up has opened.
public static partial class LobbyUtils
{
    private static LobbyModel Model => LobbyModel.inst;

    /// <summary>A stage can be played once all before it are passed.</summary>
    public static bool IsStageAvailable(GameName name, GameMode mode, int num) => num <= Model.GetPassStageNum(name, mode) + 1;

    public static LevelInfo? FetchLevelBrief(GameName name, GameMode mode) =>
        Model.cfgGame.arrGameBrief.ElementAtOrDefault((int)name)?.arrInfos[(int)mode];

    /// <summary>The entries of a configured order that name a game.</summary>
    public static GameName[] FormateRmtGameOrder(int[] arrOrder) =>
        [.. arrOrder.Select(entry => (GameName)entry).Where(game => game is >= 0 and < GameName.DEF)];

    /// <summary>The stage with which the player would go on, or the very last one when all are passed.</summary>
    public static void GetFirstNotPassLevel(GameName gameName, out GameMode gameMode, out int level)
    {
        var modes = Model.GetGameBrief(gameName).arrInfos;
        var info = modes.FirstOrDefault(mode => !Model.IsModePassed(gameName, mode.mode)) ?? modes.LastOrDefault();
        gameMode = info?.mode ?? GameMode.DEF;
        level = info is null ? -1 : Math.Min(Model.GetPassStageNum(gameName, info.mode) + 1, info.stageNum);
    }

    public static bool IsExtendGame(GameName gameName) =>
        Model.lstGames.Select(Model.GetGameBrief).Any(brief => brief.HasCompanion && brief.extendGame == gameName);

    public static bool IsCompleteAllLevel(GameName gameName) =>
        Model.FetchPassModeCount(gameName) == Model.GetGameBrief(gameName).arrInfos.Length;

    public static GameName GetFirstUnplayedGame() =>
        Model.arrGameShowOrder.FirstOrDefault(game => !StageModel.inst.GamePlayedAtLeastOnce(game), GameName.DEF);

    /// <summary>Sets every pass count to the number of stage records of its mode.</summary>
    public static void InitAllPassStage()
    {
        foreach (var (game, info) in ModesOf(Model.lstGames))
        {
            var passed = Enumerable.Range(1, info.stageNum).Count(stage => StageModel.inst.HasPassed(game, info.mode, stage));
            Model.SavePassStageNum(game, info.mode, passed, forceSave: true);
        }
    }

    /// <summary>Opens the games that the player's level has reached, and queues them to be announced.</summary>
    public static void CheckLevelGameUnlock()
    {
        var reached = Model.lstGames
            .Where(game => Model.GetUnlockState(game) != UnlockState.UNLOCK)
            .Where(game => Model.GetGameBrief(game).unlockLevel <= CharModel.inst.level)
            .ToList();
        reached.ForEach(game => Model.SaveUnlockState(game, UnlockState.UNLOCK));
        WriteOpenedGames(ReadOpenedGames().Union(reached));
    }

    /// <summary>For developers: records every stage of every game as passed.</summary>
    public static void HackOpenAllStages()
    {
        foreach (var (game, info) in ModesOf(Model.cfgGame.arrGameBrief.Select(brief => brief.name)))
        {
            for (var stage = 1; stage <= info.stageNum; stage++)
            {
                StageModel.inst.UpdateRecord(game, (int)info.mode + 1, stage, 0);
            }

            Model.SavePassStageNum(game, info.mode, info.stageNum);
        }
    }

    /// <summary>For developers: opens every mode of every listed game.</summary>
    public static void UnlockAllMode()
    {
        foreach (var (game, info) in ModesOf(Model.lstGames))
        {
            Model.SaveUnlockCount(game, info.mode, info.stageNum);
            Prefs.SetInt($"{StageModel.GetGameRecordKey(game)}_{info.mode}", info.stageNum);
        }
    }

    private static IEnumerable<(GameName Game, LevelInfo Info)> ModesOf(IEnumerable<GameName> games) =>
        games.SelectMany(game => Model.GetGameBrief(game).arrInfos, (game, info) => (game, info));

    private static List<GameName> ReadOpenedGames() =>
        Prefs.GetJson(PrefsDef.NEED_SHOW_GAME_OPEN, LobbyJson.Default.ListGameName)?.FindAll(Model.lstGames.Contains) ?? [];

    private static void WriteOpenedGames(IEnumerable<GameName> games) =>
        Prefs.SetJson(PrefsDef.NEED_SHOW_GAME_OPEN, [.. games], LobbyJson.Default.ListGameName);
}
