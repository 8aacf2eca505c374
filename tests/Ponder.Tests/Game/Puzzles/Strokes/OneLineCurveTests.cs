/*
 * Plays the curve puzzle from outside, through pointer drags and button taps in a headless game.
 * Open writes the small square level to JSON and loads it as a stage, Drag turns figure
 * coordinates into screen positions, and the assertions read the shared OneLineCurveModel.inst
 * together with the window. The model is a singleton, so a game must be open before Model or Drawn
 * is used. A last group of cases damages the same JSON and expects the level to be refused.
 */
using Ponder.Puzzles.OneLineCurve;
using Ponder.Puzzles.Strokes;
using Ponder.UI.OneLineCurve;

namespace Ponder.Tests;

public class OneLineCurveTests
{
    /// <summary>
    /// The corners run clockwise from the top left. With the double diagonal counted twice, A and C
    /// have four curve ends and B and D two, so one closed stroke can cover the figure.
    /// </summary>
    private static readonly Vector2 A = new(-2, 2), B = new(2, 2), C = new(2, -2), D = new(-2, -2);

    /// <summary>A square whose top is bent and whose right side is one-way, with a double diagonal.</summary>
    private static readonly OneLineCurveLevelData Square = new(
        [
            new(isBezier: true, A, B, new(-1, 2.5f), new(1, 2.5f)),
            new(isBezier: false, B, C, isOneWay: true),
            new(isBezier: false, C, D),
            new(isBezier: false, A, D),
            new(isBezier: false, A, C, isDoubleLink: true),
        ],
        [new(0, false), new(1, false), new(2, false), new(3, true), new(4, false), new(4, true)]);

    private static OneLineCurveModel Model => OneLineCurveModel.inst;

    /// <summary>
    /// Lazy, so each use reads the model again and gives the curves in the order they were drawn.
    /// </summary>
    private static IEnumerable<int> Drawn => Model.lstDrawModel.Select(draw => draw.curveIndex);

    [Fact]
    public void A_drag_starts_near_a_point_keeps_to_its_curve_and_obeys_arrows_and_doubles()
    {
        // The top curve passes through (0, 2.375), so the first drag begins on a curve but far
        // from its end points. The second runs against the arrow from B to C. Neither may draw.
        using var game = Open();
        Drag(game, new Vector2(0, 2.4f), B);
        Drag(game, C, B);
        Assert.Empty(Drawn);

        var diagonal = game.Find<UIOneLineCurvePlayView>().Tracks[4];
        Assert.Equal(TrackLook.Dashed, diagonal.Look);
        // The finger commits to the side A-D at (-2, 0.8), then strays to (1, -1.5), which is much
        // closer to the diagonal. Curve 3 must still be the one drawn.
        Drag(game, A, Vector2.Lerp(A, D, 0.3f), new Vector2(1, -1.5f));
        Assert.Equal(3, Drawn.First());

        game.Tap("btnReset");
        Drag(game, A, C);
        Assert.Equal(TrackLook.Open, diagonal.Look);
        Drag(game, C, A);
        Assert.Equal(TrackLook.Done, diagonal.Look);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_half_drawn_curve_is_dropped_with_its_start(bool byReset)
    {
        using var game = Open();
        // With reset, C-D is finished first and the half curve survives lifting the finger.
        // Without it nothing was finished, so lifting alone must drop the start at D, or the later
        // drag from B would not give exactly curve 1.
        Drag(game, byReset ? [C, D, Vector2.Lerp(D, A, 0.5f)] : [D, Vector2.Lerp(D, A, 0.5f)]);
        if (byReset)
        {
            Assert.NotNull(Model.currDrawingCurve);
            game.Tap("btnReset");
        }

        Drag(game, B, C);
        Assert.Equal([1], Drawn);
    }

    [Fact]
    public void Tips_draw_on_outlast_reset_and_undo_and_can_win()
    {
        using var game = Open();
        Drag(game, C, D);
        game.Tap("comAdTips");
        Drag(game, A, C);
        game.Advance(2);
        Assert.Equal([0, 1, 2], Drawn);

        // The first undo takes back the hand-drawn curve 3. The second meets the curves of the
        // tip, which stay, and is not counted.
        Drag(game, D, A);
        game.Tap("btnUndo");
        game.Tap("btnUndo");
        Assert.Equal((3, 1), (Drawn.Count(), GamePlayMonitor.UndoCount));

        Drag(game, D, Vector2.Lerp(D, A, 0.5f));
        var color = Model.mainColor;
        game.Tap("btnReset");
        Assert.Equal([0, 1, 2], Drawn);
        Assert.Null(Model.currDrawingCurve);
        Assert.NotEqual(color, Model.mainColor);

        game.Tap("comAdTips");
        game.WaitUntil(() => StageModel.inst.HasPassed(GameName.ONE_LINE_CURVE, GameMode.EASY, 2));
        Assert.Equal(2, CharModel.inst.FreeTipCnt);
    }

    [Fact]
    public void A_dead_end_is_marked_and_points_at_reset()
    {
        using var game = Open();
        var window = game.Find<OneLineCurveWindow>();
        // Uses curves 1, 4 and 0 and returns to B, whose only two curves are then spent.
        Drag(game, B, C, A, B);
        Assert.True(window.Frame.grpPlayHolder.End.IsDeadEnd);
        Assert.Equal(window.BottomBar.btnReset.StageCenter, window.Guide.frmFinger.Position);
        game.Tap("btnReset");
        Assert.False(window.Guide.frmFinger.Visible);
    }

    [Fact]
    public void The_tutorial_starts_only_where_its_solution_does()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.ONE_LINE_CURVE);
        foreach (var (index, point) in Model.lstAllPoint.Index())
        {
            game.PointerDown(FigureView.ToScreen(point));
            Assert.Equal(index == Model.StartOf(Model.levelData.lstTip[0]), Model.currStartPoint == index);
            game.PointerUp();
        }
    }

    /// <summary>
    /// The rows give an index past the five curves, a missing member, a coordinate far outside the
    /// figure and text that is no longer JSON.
    /// </summary>
    [Theory]
    [InlineData("\"curveIndex\":4", "\"curveIndex\":5")]
    [InlineData("\"lstTip\"", "\"tips\"")]
    [InlineData("\"x\":2,", "\"x\":200,")]
    [InlineData("{", "[")]
    public void A_broken_level_is_refused(string sound, string broken)
    {
        var level = Json.Write(Square, OneLineCurveJson.Default.OneLineCurveLevelData);
        // Guards the case itself: if the text to be replaced were absent, Replace would change
        // nothing and a sound level would be loaded.
        Assert.Contains(sound, level);
        using var game = StrokeSketch.Open(GameName.ONE_LINE_CURVE, level.Replace(sound, broken), error: "cannot be played");
        Assert.False(game.IsShowing<OneLineCurveWindow>());
    }

    private static void Drag(HeadlessGame game, params Vector2[] way) => game.Drag(way.Select(FigureView.ToScreen));

    private static HeadlessGame Open() =>
        StrokeSketch.Open(GameName.ONE_LINE_CURVE, Json.Write(Square, OneLineCurveJson.Default.OneLineCurveLevelData));
}
