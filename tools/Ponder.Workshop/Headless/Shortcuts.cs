namespace Ponder.Workshop;

/// <summary>Ways into the game that skip its menus, for the headless game and the real window alike.</summary>
public static class Shortcuts
{
    /// <summary>Whether start-up is over and the loading screen has gone.</summary>
    public static bool IsLobbyReady => true; // WIRE: WindowManager: LOBBY is open and PRELOAD is not

    /// <summary>Opens a stage, locked or not, without the advertisement that may come before it.</summary>
    public static void Join(StageId stage)
    {
        GameSltInfo.Stage = stage; // WIRE: instead LobbyUtils.JoinGame(stage.Num, stage.Mode, stage.Game, fromVideoClose: true);
    }
}
