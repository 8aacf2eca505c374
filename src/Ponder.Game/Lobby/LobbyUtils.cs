using Ponder.Ad;
using Ponder.UI.Preload;

namespace Ponder;

/// <summary>Moves the player between the home page, the mode and stage lists, and the puzzles.</summary>
/// <remarks>An argument of <c>DEF</c>, or a stage of -1, leaves that part of the current selection as it is.</remarks>
public static partial class LobbyUtils
{
    private const float AllPassDelay = 1;

    private static readonly WindowId[] lstInLobbyWindowIds =
        [WindowId.LOBBY, WindowId.LB_GAME_MODE, WindowId.LB_GAME_STAGE, WindowId.SETTING, WindowId.FOLDING_BLOCKS_ONLY_LOBBY];

    public static void OpenLobby() => WindowManager.Open(WindowId.LOBBY);

    /// <summary>The way back to the home page from anywhere.</summary>
    public static void GoToLobby()
    {
        RouletteModel.inst.notWatchAdCount = 0;
        Message.Send(MsgType.SHOW_GAME_THEME_EFFECT);
        if (Scenes.Active != SceneDef.LOBBY)
        {
            LoadScene(SceneDef.LOBBY);
            return;
        }

        Message.Send(MsgType.BACK_HOME_PAGE);
        OpenLobby();
        SevenRewardTool.inst.Offer();
        CheckShowGameOpen();
    }

    /// <summary>Opens a game's mode list, scrolled to <paramref name="mode"/>.</summary>
    public static void OpenGameMode(GameName name = GameName.DEF, GameMode mode = GameMode.DEF)
    {
        Select(name);
        EnterLobbyScene();
        WindowManager.Open(WindowId.LB_GAME_MODE, mode);
        SaveLastEnterGame(mode, GameSltInfo.name);
        Message.Send(MsgType.HIDE_GAME_THEME_EFFECT);
    }

    /// <summary>Opens a mode's stage list.</summary>
    public static void OpenGameStage(GameMode mode = GameMode.DEF, GameName name = GameName.DEF)
    {
        Select(name, mode);
        EnterLobbyScene();
        Message.Send(MsgType.LB_STOP_GAME_FADE);
        WindowManager.Open(WindowId.LB_GAME_STAGE);
        SevenRewardTool.inst.Offer();
    }

    /// <summary>Starts a stage; with <paramref name="fromVideoClose"/> no interstitial comes first.</summary>
    public static void JoinGame(
        int stageNum = -1, GameMode mode = GameMode.DEF, GameName name = GameName.DEF, bool fromVideoClose = false)
    {
        Select(name, mode, stageNum);
        RouletteModel.inst.tryCount = 0;
        if (!GamePlayMonitor.onDailyChallenges)
        {
            SaveLastPlayGame(GameSltInfo.num, GameSltInfo.mode, GameSltInfo.name);
            SaveLastEnterGame(GameSltInfo.mode, GameSltInfo.name);
        }

        // The lobby closes only behind a level that opened: one that did not leaves the player where they chose it.
        if (GameManager.inst.ChangeGame(GameSltInfo.name, fromVideoClose))
        {
            CloseAllWindowInLobby();
            Message.Send(MsgType.HIDE_GAME_THEME_EFFECT);
        }
        else if (!PuzzleCatalog.HasWindow(GameSltInfo.name) && !IsInLobby())
        {
            WindowManager.Windows.OfType<PuzzleWindow>().ToList().ForEach(window => window.Close());
            GoToLobby();
        }
    }

    /// <summary>Starts the next stage, or the next mode's first, without a look at the locks.</summary>
    public static void JoinNextStage(Action? calleeFail = null, bool fromVideoClose = false)
    {
        if (GameSltInfo.num < Model.GetLevelInfo().stageNum)
        {
            JoinGame(GameSltInfo.num + 1, fromVideoClose: fromVideoClose);
        }
        else if (Model.HasNextMode(GameSltInfo.mode))
        {
            JoinGame(1, GameSltInfo.mode + 1);
        }
        else
        {
            calleeFail?.Invoke();
        }
    }

    public static void JoinLastStage(Action? calleeFail = null)
    {
        if (GameSltInfo.num > 1)
        {
            JoinGame(GameSltInfo.num - 1);
        }
        else
        {
            calleeFail?.Invoke();
        }
    }

    public static void SaveLastEnterGame(GameMode mode, GameName name)
    {
        Model.SaveLastMode(mode, name);
        Model.SaveLastGame(name);
    }

    public static void SaveLastPlayGame(int stageNum, GameMode mode, GameName name)
    {
        Model.SaveLastPlayGame(name);
        Model.SaveLastPlayMode(mode);
        Model.SaveLastPlayStage(stageNum);
        Model.SetLastPlayComplete(false);
    }

    public static void CloseAllWindowInLobby() => Array.ForEach(lstInLobbyWindowIds, id => WindowManager.Close(id));

    public static bool IsInLobby() => lstInLobbyWindowIds.Any(WindowManager.IsOpened);

    /// <summary>Builds every screen anew, as a change of language needs.</summary>
    public static void RestartGame()
    {
        CloseAllWindowInLobby();
        UITool.RemoveAllPackage();
        LoadScene(SceneDef.PRELOAD);
    }

    public static void LoadScene(string scene)
    {
        Stage.Root.ShowModalWait(UIModalWaitingFrame.CreateInstance());
        Routines.Start(LoadingScene(scene));
    }

    public static void SwitchLobbyState(LobbyState state) =>
        Message.Send(MsgType.LB_CHANGE_STATE, state == LobbyState.ALL_GAME ? LobbyTypeManager.GetLobbyState() : state);

    /// <summary>Opens the end-of-level window, and soon after it the celebration if the win completed its mode.</summary>
    public static void OpenFinishWindow(
        GameName name, int gameDuration, long gameLevel, long gameStage, bool isFirstFinish, int oldLevel, int oldExp)
    {
        if (isFirstFinish)
        {
            AdTrap.inst.CountTrapTick(AD_TRAP_TYPE.FIRST_PASS_FINISH);
        }

        WindowManager.Open(WindowId.FINISH, name, gameDuration, gameLevel, gameStage, oldLevel, oldExp);

        var mode = (GameMode)(gameLevel - 1);
        if (isFirstFinish && gameStage >= Model.GetLevelInfo(mode, name).stageNum)
        {
            (Model.waitingToPlayAllPassGame, Model.waitingToPlayAllPassMode) = (name, mode);
            TimeManager.Add(
                AllPassDelay, () => WindowManager.Open(WindowId.LB_GAME_MODE_ALL_PASS), target: LevelCompletion.PendingWindows);
        }
    }

    private static IEnumerable<Wait> LoadingScene(string scene)
    {
        var load = Scenes.LoadAsync(scene);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.Ready)
        {
            Message.Send(MsgType.LB_SCENE_PROGRESS, (int)(load.Progress * 100));
            yield return Wait.NextFrame;
        }

        load.AllowActivation = true;
        Message.Send(MsgType.LB_SCENE_COMPLETE);
    }

    private static void Select(GameName name, GameMode mode = GameMode.DEF, int stage = -1) => GameSltInfo.Stage = new StageId(
        name == GameName.DEF ? GameSltInfo.name : name,
        mode == GameMode.DEF ? GameSltInfo.mode : mode,
        stage == -1 ? GameSltInfo.num : stage);

    private static void EnterLobbyScene()
    {
        if (Scenes.Active != SceneDef.LOBBY)
        {
            Scenes.Load(SceneDef.LOBBY);
        }
    }
}
