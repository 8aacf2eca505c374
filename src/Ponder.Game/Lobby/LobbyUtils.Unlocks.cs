namespace Ponder;

// The roads that may pass through an unlock window.
public static partial class LobbyUtils
{
    /// <summary>
    /// Leaves the stage just won for the next one. Where a lock is in the way it asks first, and a refusal leads to a list.
    /// </summary>
    public static void JoinNextStageOrUnlock(bool fromVideoClose = false)
    {
        var (game, mode, stage) = GameSltInfo.Stage;
        if (stage >= Model.GetLevelInfo().stageNum)
        {
            if (Model.HasNextMode(mode))
            {
                JoinNextModeOrUnlock();
            }
            else
            {
                BackToStage();
            }
        }
        else if (IsTrialOver(GameSltInfo.Stage))
        {
            WindowManager.CloseAllWindow();
            GoToLobby();
            OpenGameUnlock(game, atTrialsEnd: true, unlocked: () =>
            {
                WindowManager.CloseAllWindow();
                OpenGameMode(game);
            });
        }
        else if (stage < Model.GetUnlockCount(game, mode))
        {
            GoOn();
        }
        else
        {
            OpenModeUnlock(game, mode, GoOn, BackToStage);
        }

        void GoOn()
        {
            WindowManager.CloseAllWindow();
            JoinNextStage(BackToStage, fromVideoClose);
        }
    }

    /// <summary>Starts the mode after the current one, asking first if it is locked.</summary>
    public static void JoinNextModeOrUnlock()
    {
        var (game, next) = (GameSltInfo.name, GameSltInfo.mode + 1);
        if (Model.GetUnlockCount(game, next) > 0)
        {
            GoOn();
        }
        else
        {
            OpenModeUnlock(game, next, GoOn, BackToGameMode);
        }

        void GoOn()
        {
            WindowManager.CloseAllWindow();
            JoinGame(1, next);
        }
    }

    /// <summary>Closes everything and shows the stages of the current mode.</summary>
    public static void BackToStage()
    {
        WindowManager.CloseAllWindow();
        OpenGameStage();
    }

    /// <summary>Closes everything and shows the modes of the current game.</summary>
    public static void BackToGameMode()
    {
        WindowManager.CloseAllWindow();
        OpenGameMode(GameSltInfo.name, GameSltInfo.mode);
    }

    public static void OpenGameUnlock(GameName game, Action? unlocked, Action? refused = null, bool atTrialsEnd = false) =>
        WindowManager.Open(WindowId.GAME_UNLOCK, game, unlocked, refused, atTrialsEnd);

    public static void OpenModeUnlock(GameName game, GameMode mode, Action? unlocked, Action? refused = null) =>
        WindowManager.Open(WindowId.LB_GAME_MODE_UNLOCK, game, mode, unlocked, refused);

    /// <summary>Announces one of the games that level-ups have opened; false when none is waiting.</summary>
    public static bool CheckShowGameOpen()
    {
        if (ReadOpenedGames() is not [var game, .. var rest])
        {
            return false;
        }

        WriteOpenedGames(rest);
        WindowManager.Open(WindowId.LB_EXTEND_GAME_ACTIVE, game, /* isExtend */ false, /* fromQueue */ true);
        return true;
    }

    private static bool IsTrialOver(StageId won) =>
        won is { Mode: GameUnlockDefine.GAME_FREE_UNLOCK_MODE, Num: >= GameUnlockDefine.GAME_FREE_UNLOCK_LEVEL_COUNT }
        && Model.GetUnlockState(won.Game) != UnlockState.UNLOCK;
}
