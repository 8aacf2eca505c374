/*
 * Shows the lobby of a new game once, and otherwise the lobby of a player with progress. Midway
 * builds that progress and then opens a screen; Dialog goes through Midway too, but puts the lobby
 * underneath its window. The setup runs only when a shot is played, and must be complete before
 * the screen opens.
 */
namespace Ponder.Workshop;

/// <summary>The home page, the mode and stage lists, and the lobby's dialogs.</summary>
public sealed class LobbyShots : ShotList
{
    private const GameName Played = GameName.BLOCK, Locked = GameName.TRIANGLE_BLOCK;

    public override IEnumerable<Shot> Shots =>
    [
        new("home-new", _ => { }),
        Midway("home", LobbyUtils.OpenLobby),
        Midway("modes", () => LobbyUtils.OpenGameMode(Played)),
        Midway("modes-single", () => LobbyUtils.OpenGameMode(Locked)),
        Midway("stages", () => LobbyUtils.OpenGameStage(GameMode.NORMAL, Played)),
        Midway("stages-trial", () => LobbyUtils.OpenGameStage(GameMode.ELITE, Played)),
        Dialog("unlock-game", WindowId.GAME_UNLOCK, Locked),
        Dialog("unlock-mode", WindowId.LB_GAME_MODE_UNLOCK, Played, GameMode.ELITE2),
        Dialog("unlock-mode-trial", WindowId.LB_GAME_MODE_UNLOCK, Played, GameMode.ELITE),
        Dialog("announce-game", WindowId.LB_EXTEND_GAME_ACTIVE, GameName.BLOCK_AN_TRI, false),
        Dialog("announce-companion", WindowId.LB_EXTEND_GAME_ACTIVE, GameName.BLOCK_RECT, true),
        Dialog("game-open", WindowId.GAME_OPEN, GameName.BLOCK_AN_TRI),
        Dialog("continue", WindowId.LB_CONTINUE_GAME),
        Dialog("mode-complete", WindowId.LB_GAME_MODE_ALL_PASS),
    ];

    /// <summary>
    /// Midway has closed the windows by the time this runs, so the lobby is opened again to stand
    /// behind the dialog.
    /// </summary>
    private static Shot Dialog(string name, WindowId window, params object[] values) => Midway(name, () =>
    {
        LobbyUtils.OpenLobby();
        WindowManager.Open(window, values);
    });

    /// <summary>A screen as a player sees it who is some way into the game.</summary>
    private static Shot Midway(string name, Action open) => new(name, game =>
    {
        // These numbers belong together: 13 passed NORMAL stages make 14 the next one, which is
        // the stage saved below as last played.
        game.Pass(Played, GameMode.EASY, 50);
        game.Pass(Played, GameMode.NORMAL, 13);
        game.Pass(GameName.BLOCK_HEXE, GameMode.EASY, 21);
        LobbyModel.inst.SaveUnlockCount(Played, GameMode.ELITE, 5);
        LobbyUtils.SaveLastEnterGame(GameMode.NORMAL, Played);
        LobbyUtils.SaveLastPlayGame(14, GameMode.NORMAL, Played);
        CharModel.inst.SetTotalExp(280);
        CharModel.inst.AddGold(175);
        // Marks today as the day of the last login reward.
        CharModel.inst.UpdateLastRewardTime(Clock.Now.DayOfYear);
        // Closed after the setup and before open, so that the picture holds only what open brings
        // up.
        WindowManager.CloseAllWindow();
        open();
    });
}
