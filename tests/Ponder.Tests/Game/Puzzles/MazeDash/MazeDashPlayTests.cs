/*
 * Plays the maze through its window: board size, tutorials, tips, the guide for a stuck player and
 * the refusal of broken levels. Shipped stages are entered directly, while Open builds a small
 * level from a drawing and an answer. Each test starts its own game and disposes of it, and Body
 * reads the first player's path from the running model. MazeDashKit.Dash makes a move, whereas
 * game.Swipe sends only the gesture, which the game may ignore.
 */
using Ponder.Puzzles.MazeDash;
using Ponder.Workshop.Puzzles.MazeDash;

namespace Ponder.Tests;

public class MazeDashPlayTests
{
    /// <summary>
    /// On a board of three by three the answer fills 0, 1, 2, then 5, 8, then 7, 6, then 3 and last
    /// 4.
    /// </summary>
    private const string Spiral = "P.. ... ...", SpiralAnswer = ">v<^>";

    /// <summary>
    /// Cells in the order of filling, so the last one is the head.
    /// </summary>
    private static List<int> Body => MazeDashModel.inst.State.lstPlayerModel[0].lstPlayerBody;

    /// <summary>Five columns or fewer show at the design cell; a wider board is scaled down to the width of five.</summary>
    [Theory]
    [InlineData(GameMode.EASY, 1, 112)]
    [InlineData(GameMode.EASY, 21, 112)]
    [InlineData(GameMode.ELITE2, 21, 70)]
    public void The_board_is_scaled_only_past_five_columns(GameMode mode, int stage, float cell)
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.MAZE_DASH, mode, stage);
        Assert.Equal(cell, game.Find<MazeDashWindow>().Frame.frmPlay.Layout.CellSize, 0.01f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    public void A_tutorial_is_won_by_doing_what_the_hand_does(int stage, int swipes)
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.MAZE_DASH, stage: stage);
        var play = game.Find<MazeDashWindow>().Frame.frmPlay;

        // Each swipe of the hand starts at the head and runs along its row or column, over the cells it is to fill.
        Assert.Equal(swipes, game.FollowSwipeGuide((from, to) =>
        {
            // Read anew for each swipe, because the head has moved on since the one before.
            var head = play.ToStage(play.Layout.CenterOf(Body[^1]));
            // The hand may start beside the head, up to one and a half cells away, but its end
            // must share the head's row or column to within one unit.
            Assert.InRange(Vector2.Distance(head, from), 0, play.Layout.CellSize * 1.5f);
            Assert.True(MathF.Abs(head.X - to.X) < 1 || MathF.Abs(head.Y - to.Y) < 1, $"the swipe to {to} leaves the line of the head at {head}");
        }));
    }

    [Fact]
    public void The_last_stage_can_be_won_with_the_sounds_of_its_items()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.MAZE_DASH, GameMode.ELITE2, stage: 50);
        game.Win();
        // The stage has to contain a key, a lock, a transfer and a breakable wall for these to be
        // heard; their order isn't checked.
        string[] names = ["finish", "key_disappear", "lock_disappear", "transfer_disappear", "breakable_wall_disappear"];
        Assert.All(names, name => Assert.Contains(MazeDashDefine.MAZE_DASH_SOUND + name, game.Sounds));
    }

    [Fact]
    public void A_tip_rewinds_to_the_last_right_move_and_plays_two_more()
    {
        using var game = Open(Spiral, SpiralAnswer);
        // Only the first move agrees with the answer, whose second is down and not up. The tip
        // therefore goes back to 0, 1, 2 and plays down and left.
        MazeDashKit.Dash(game, DashSketch.Moves(">^v"));
        game.Tap("comAdTips");
        Assert.Equal([0, 1, 2], Body.Take(3));
        Assert.False(game.Find<MazeDashWindow>().BottomBar.comAdTips.IsAllowed);
        // Swiped while the tip is still playing, and must be ignored: otherwise the path would run
        // on from 6 to 3.
        game.Swipe(Cell.Up);
        game.Advance(1);
        Assert.Equal([0, 1, 2, 5, 8, 7, 6], Body);
        Assert.True(game.Find<MazeDashWindow>().BottomBar.comAdTips.IsAllowed);
        Assert.Equal(1, GamePlayMonitor.TipCount);
    }

    [Fact]
    public void A_tip_without_a_solution_changes_nothing_and_costs_nothing()
    {
        using var game = Open(Spiral, "");
        MazeDashKit.Dash(game, MazeDashDirection.DOWN);
        game.Tap("comAdTips");
        Assert.Equal([0, 3, 6], Body);
        Assert.Equal(0, GamePlayMonitor.TipCount);
        Assert.True(game.Find<MazeDashWindow>().BottomBar.comAdTips.Enabled);
    }

    /// <summary>
    /// The stored number chooses the guide: at 0 the finger points to reset, at 3 to the tip, and
    /// at 5 it stays away. Only the reset made at 0 raises the number, and that one isn't counted
    /// as a try.
    /// </summary>
    [Theory]
    [InlineData(0, "btnReset", 1, 0)]
    [InlineData(3, "comAdTips", 3, 1)]
    [InlineData(5, null, 5, 1)]
    public void A_stuck_player_is_pointed_to_reset_then_to_the_tip_then_nowhere(int taught, string? button, int afterReset, int tries)
    {
        using var game = Open(".P.", "");
        // Must be set before the dash, which leaves cell 0 out of reach and so brings up the
        // guide.
        Prefs.SetInt(PrefsDef.SHOW_MAZE_DASH_FAIL_GUIDE, taught);
        MazeDashKit.Dash(game, MazeDashDirection.RIGHT);
        var window = game.Find<MazeDashWindow>();
        Assert.Equal(button is not null, window.Frame.frmGuide2.Visible);
        // Without a button there is no place to compare, and the hidden guide checked above is the
        // whole expectation.
        Assert.True(button is null || Vector2.Distance(window.Guide.frmFinger.Position, game.Find<Widget>(button).StageCenter) < 1);

        game.Tap("btnReset");
        Assert.Equal([1], Body);
        Assert.False(window.Guide.frmFinger.Visible);
        Assert.Equal((afterReset, tries), (Prefs.GetInt(PrefsDef.SHOW_MAZE_DASH_FAIL_GUIDE), RouletteModel.inst.tryCount));
        Assert.Equal(1, GamePlayMonitor.ResetCount);
    }

    /// <summary>
    /// Each case spoils one thing: a row count that no longer fits the nine cells, a start one past
    /// the last cell 8, and a missing answer field. Replace changes nothing if it finds no match,
    /// so the first text must match the written JSON exactly, including the backslash of the nested
    /// text.
    /// </summary>
    [Theory]
    [InlineData("\"rowCount\":3", "\"rowCount\":4")]
    [InlineData("initIndex\\\":0", "initIndex\\\":9")]
    [InlineData("lstAnswer", "other")]
    public void A_broken_level_is_refused(string sound, string broken) =>
        OneLevel.AssertRefused(GameName.MAZE_DASH, DashSketch.Level(Spiral).ToJson().Replace(sound, broken));

    private static HeadlessGame Open(string drawing, string answer)
    {
        var level = DashSketch.Level(drawing, answer);
        // The level must carry the number of the stage that it is opened as.
        level.level = OneLevel.Stage;
        return OneLevel.Open(GameName.MAZE_DASH, level.ToJson());
    }
}
