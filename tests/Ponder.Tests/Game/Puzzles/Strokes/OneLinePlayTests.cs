/*
 * Plays the point-to-point one-stroke puzzle in a headless game and checks strokes, tips, guides,
 * counters and finish steps. Levels are written in the short edge notation of StrokeSketch, turned
 * into JSON with a solution, and opened as stage 2. Traces and taps then drive the window, while
 * the assertions read the shared OneLineModel.inst, which reflects the level only once a game has
 * opened it.
 */
using Ponder.Puzzles.OneLine;
using Ponder.Puzzles.Strokes;
using Ponder.UI.OneLine;
using Ponder.Workshop.Puzzles.Strokes;
using static Ponder.Tests.StrokeSketch;

namespace Ponder.Tests;

public class OneLinePlayTests
{
    /// <summary>
    /// Two triangles meet at point 4, and a tail runs from there over 5 to 2. Only 4 and 2 have an
    /// odd number of edges, so a winning stroke must start at one and end at the other.
    /// </summary>
    private const string BowTie = "0-1 1-4 0-4 4-7 7-8 4-8 4-5 2-5";

    private static OneLineModel Model => OneLineModel.inst;

    [Fact]
    public void A_level_built_with_the_editing_operations_is_written_read_and_won()
    {
        // The solution leaves out 8, because arriving at 2 jumps there and the next step is 8 to
        // 7. Arriving at 6 turns the arrow 6~3 round, which makes the closing step from 3 to 6
        // legal.
        using var game = Open("0}1 1-4 0-4 1>2 6~3 6=7 3-7 7-8 2@8", "01401276736");
        // The level has to contain each edge kind, so a new kind needs an edge here as well.
        Assert.Equal(Enum.GetValues<EdgeKind>(), Model.Stroke.Edges.Select(edge => edge.Kind).Distinct());
        game.Win();
    }

    [Fact]
    public void A_fast_finger_takes_the_points_on_its_way_to_rising_notes()
    {
        using var game = Open("0-1 1-2 2-5", "0125");
        game.Tap(Place(5));
        Assert.Equal(OneLineStroke.None, Model.Stroke.End);

        game.Sounds.Clear();
        // The large stride carries the finger past point 1 and beyond 2, yet both are taken in
        // order. The sounds were cleared before, so the notes count from 1 for the first point of
        // this stroke.
        game.Drag([Place(0), Place(2) + new Vector2(60, 30)], stride: 1000);
        Assert.Equal([0, 1, 2], Model.Stroke.Walked);
        Assert.Equal(Points("123").Select(note => $"Sound/OneLine/link_connect{note}"), game.Sounds);
    }

    [Fact]
    public void Winning_into_a_transfer_point_completes_once_and_the_tip_is_then_dead()
    {
        // Reaching 1 uses up the only edge and also triggers the jump to 7. The win must still
        // yield a single finish window and a single game_end event.
        using var game = Open("0-1 1@7", "01");
        game.Trace([0, 1]);
        game.Tap(game.Find<Widget>("comAdTips").StageCenter);
        Assert.False(Model.AddTipHandle());
        game.Advance(3);
        Assert.Single(WindowManager.GetWindows(WindowId.FINISH));
        Assert.Equal((0, 0, true), (CharModel.inst.FreeTipCnt, Model.tipCount, Model.Stroke.IsComplete));
        var events = File.ReadLines(Path.Combine(game.Host.DataDirectory, LocalAnalytics.FileName));
        Assert.Single(events, line => line.Contains("\"game_end\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_jump_is_no_dead_end_and_a_tip_keeps_the_stroke_beyond_it()
    {
        using var game = Open("0-1 7-8 5-8 2-5 2-4 3-4 3-6 1@7", "01852436");
        // Point 1 has no edge left, but the jump leads to 7, where 7-8 is still open, so no guide
        // appears.
        game.Trace(Points("01"));
        Assert.False(game.Find<PlayWindow>().Guide.frmFinger.Visible);

        game.Trace(Points("785"));
        game.Tap("comAdTips");
        // The four points walked agree with the solution and are kept. The tip count becomes 7,
        // three points beyond them.
        Assert.Equal(Points("0185"), Model.Stroke.Walked);
        Assert.Equal(7, Model.tipCount);
    }

    [Fact]
    public void A_tip_numbers_its_steps_forces_them_and_outlasts_a_reset()
    {
        using var game = Open(BowTie, "401478452");
        var board = game.Find<UIPlayArea>();
        game.Trace(Points("25"));
        game.Tap("comAdTips");
        game.Advance(2);
        Assert.Equal(["S", "2", "3", null], Points("4017").Select(point => board.GetUIPoint(point)!.Hint));
        Assert.Equal(4, board.Points.Single(point => point.IsNextTip).ptIndex);

        // The tip demands 4, 0, 1, so a stroke from 4 to 7 is refused as a whole. Steps past the
        // tip are free again, but a reset falls back to the tipped points.
        game.Trace(Points("47"));
        Assert.Empty(Model.Stroke.Walked);
        game.Trace(Points("40148"));
        game.Tap("btnReset");
        Assert.Equal(Points("401"), Model.Stroke.Walked);

        game.Tap("comAdTips");
        // Point 4 is both the first and the fourth step of the solution, so its label has to
        // alternate between the two.
        game.WaitUntil(() => board.GetUIPoint(4)!.Hint == "4");
        game.WaitUntil(() => board.GetUIPoint(4)!.Hint == "S");
    }

    [Fact]
    public void Dead_ends_point_at_reset_then_at_the_tip_and_each_button_counts_once()
    {
        using var game = Open(BowTie, "401478452");
        var window = game.Find<PlayWindow>();
        // Ends at 2, whose only edge is spent. One undo returns to 5, where 5-2 is open again, and
        // the guide disappears.
        game.Trace(Points("452"));
        game.Tap("btnUndo");
        Assert.False(window.Guide.frmFinger.Visible);
        Assert.Equal((1, 0), (GamePlayMonitor.UndoCount, RouletteModel.inst.tryCount));

        game.Trace(Points("52"));
        for (var resets = 1; resets <= 3; resets++)
        {
            Assert.Equal(window.BottomBar.btnReset.StageCenter, window.Guide.frmFinger.Position);
            game.Tap("btnReset");
            Assert.Equal(resets, GamePlayMonitor.ResetCount);
            game.Trace(Points("452"));
        }

        // After three resets the next dead end points at the tip button instead. The undo and the
        // three resets together have raised tryCount only once.
        Assert.Equal(window.BottomBar.comAdTips.StageCenter, window.Guide.frmFinger.Position);
        Assert.Equal(1, RouletteModel.inst.tryCount);
    }

    /// <summary>
    /// The rows give a link that is no number, a link to a point outside 0 to 8, a missing member,
    /// and a bare list where the format holds a list inside a string.
    /// </summary>
    [Theory]
    [InlineData("\"link\":\"1\"", "\"link\":\"x\"")]
    [InlineData("\"link\":\"1\"", "\"link\":\"12\"")]
    [InlineData("\"arrowLink\"", "\"other\"")]
    [InlineData("\"[]\"", "[]")]
    public void A_broken_level_is_refused(string sound, string broken)
    {
        var level = Grid("0-1").ParseToJson([0, 1]).Replace(sound, broken);
        using var game = StrokeSketch.Open(GameName.ONE_LINE, level, error: "cannot be played");
        Assert.False(game.IsShowing<PlayWindow>());
    }

    private static Vector2 Place(int point) => FigureView.ToScreen(Model.pathData.PositionOf(point));

    private static HeadlessGame Open(string edges, string solution) =>
        StrokeSketch.Open(GameName.ONE_LINE, Grid(edges).ParseToJson(Points(solution)));
}
