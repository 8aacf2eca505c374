namespace Ponder.Workshop;

/// <summary>Ways into the game that skip its menus, for the headless game and the real window alike.</summary>
public static class Shortcuts
{
    /// <summary>Whether start-up is over and the loading screen has gone.</summary>
    public static bool IsLobbyReady => Scenes.Active == SceneDef.LOBBY && WindowManager.GetWindow(WindowId.PRELOAD) is null;

    /// <summary>Opens a stage, locked or not, without the advertisement that may come before it.</summary>
    public static void Join(StageId stage) => LobbyUtils.JoinGame(stage.Num, stage.Mode, stage.Game, fromVideoClose: true);
}
