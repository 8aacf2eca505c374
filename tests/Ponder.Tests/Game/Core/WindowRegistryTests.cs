/*
 * Compares the windows that a full game start registers with a list written out by hand. The list
 * is split into the game's screens and the developers' editors, and the test expects both
 * together. A new window therefore has to be added here as well as in its package.
 */
using static Ponder.WindowId;

namespace Ponder.Tests;

public sealed class WindowRegistryTests
{
    private static readonly WindowId[] GameWindows =
    [
        PRELOAD, ASK, FINISH, SIGN_IN, COIN_MOVE, CONFIRM, SETTING, LANGUE, COIN_ACHIEVE, AD_EARN_COIN, AD_BREAK,
        USE_TIP_EFFECT, RATE_US, CONTACT_US, OL_PLAY, COLORFILL_EDIT, COLORFILL_MAIN, PLUMBER_MAIN, MAZE_DASH_EDITOR,
        MAZE_DASH, TANGRAM_EDITOR, TANGRAM, FLOW_RECT, FLOW_HEXES, BLOCK_RECT, BLOCK_HEXES, BLOCK_TRIANGLE,
        BLOCK_RECT_OBLIQUE, BLOCK_TRIANGLE_AN_ISOSCELES, SUDOKU, SUDOKU_TIP, SUDOKU_STOP, ESCAPE, FILL_ONE_LINE, LOBBY,
        LB_GAME_STAGE, LB_SEVENT_REWARD, ROULETTE, ROULETTE2, ROULETTE3, ROULETTE_REWARD, LB_GAME_MODE,
        LB_GAME_MODE_UNLOCK, LB_GAME_MODE_ALL_PASS, LB_EXTEND_GAME_ACTIVE, LB_CONTINUE_GAME, GAME_UNLOCK, GAME_OPEN,
        MISSION, BRAIN, BRAIN_ADD_EFFECT, BRAIN_TIP, BRAIN_RANK, WEAVE_LINE, ONE_LINE_CURVE, GEAR_GAME, MOONIE,
        FOLDING_BLOCKS_GAME, UNCROSS_GAME, COLOR_SWIPE,
    ];

    /// <summary>The workshop's editors, which open only on a scratch save.</summary>
    private static readonly WindowId[] DeveloperWindows = [PLUMBER_EDITOR, MOONIE_EDITOR];

    [Fact]
    public void EveryScreenIsRegisteredOnceAsASingleWindowAndNoOtherOpens()
    {
        using var game = HeadlessGame.Start();
        var registered = WindowManager.Registered.ToList();

        // Sorting makes the order of registration irrelevant, while an id that is missing, extra
        // or registered twice still breaks the equality.
        Assert.Equal(GameWindows.Concat(DeveloperWindows).Order(), registered.Select(info => info.windowId).Order());
        Assert.DoesNotContain(registered, info => info.multiOpen);
        // The hexagonal board shares a package with its rectangular sibling instead of having one
        // named after its id.
        Assert.Equal("Flow", WindowManager.GetWindowInfo(FLOW_HEXES)!.packageName);

        game.Step();
        // Blocking touches asks for TOUCH_BLOCK, which is in neither list, so the request ends in
        // a warning and no window opens.
        WinTool.BlockTouch(true);
        Assert.Contains("@WindowManager unregister TOUCH_BLOCK", game.Warnings);
    }
}
