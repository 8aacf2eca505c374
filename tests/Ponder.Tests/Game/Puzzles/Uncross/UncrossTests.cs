/*
 * Tests Uncross, where points are dragged until no lines cross: first the crossing rule itself,
 * then dragging, undo, reset, the tutorial, dialogs, the tip and the drawing of lines. Most tests
 * open the small Cross level, or a variant of it, through Open. Drag takes board coordinates and
 * turns them into stage positions for the pointer. The results are read from the shared
 * UncrossGameModel, so positions are copied to a list before a move that they are compared with
 * later.
 */
using Ponder.Puzzles.Uncross;
using SkiaSharp;

namespace Ponder.Tests;

public class UncrossTests
{
    /// <summary>Two lines that cross: from (-1.5, 0.43) to (1.5, 0.43), and upright through the middle from a fixed point.</summary>
    private const string Cross = """
        {"lstPointData":[{"pos":{"x":0.25,"y":0.5}},{"pos":{"x":0.75,"y":0.5}},
                         {"pos":{"x":0.5,"y":0.25},"isFixed":true},{"pos":{"x":0.5,"y":0.75}}],
         "lstLineData":[{"point1":0,"point2":1},{"point1":2,"point2":3}]}
        """;

    private static UncrossGameModel Model => UncrossGameModel.inst;

    [Fact]
    public void Touching_is_crossing_unless_the_lines_share_a_point()
    {
        Vector2[] points = [new(0, 0), new(2, 0), new(1, 0), new(1, 1), new(3, 0), new(3, 1)];
        var line = new UncrossLineData(0, 1);
        Assert.True(line.IsCross(new(2, 3), points));
        Assert.True(line.IsCross(new(2, 4), points));
        Assert.False(line.IsCross(new(0, 2), points));
        Assert.False(line.IsCross(new(3, 5), points));
    }

    [Theory]
    [InlineData(GameMode.EASY, 1)]
    [InlineData(GameMode.ELITE2, 50)]
    public void A_stage_can_be_won(GameMode mode, int stage)
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.UNCROSS, mode, stage);
        // The tutorial text belongs to the first stage only.
        Assert.Equal(stage == 1, game.Texts.Contains(GameText.UNCROSS_1));
        game.Win();
        Assert.True(Model.CheckComplete());
    }

    [Fact]
    public void Only_a_free_point_within_reach_is_dragged_and_it_stays_in_the_play_area()
    {
        using var game = Open(Cross);
        var start = Model.Points.ToList();
        // Point 2 is fixed, so it must not follow the pointer.
        Drag(game, start[2], new(2, 2));
        // This press is 0.52 from the free point and must miss it. Other tests take hold of a
        // point from 0.4 away.
        Drag(game, start[3] + new Vector2(0.52f, 0), new(2, 2));
        Assert.Equal(start, Model.Points);

        Drag(game, start[3], new(0, -5));
        // The pointer went to -5, but the point stops at the border of the play area.
        Assert.Equal(-3.77f, Model.Points[3].Y);
        // The level line lies at 0.43. With its end at -3.77 the upright still crosses it, so the
        // drop counts as a try. Moving the end to 1 clears the line, wins and sets the count back
        // to 0.
        Assert.Equal(1, RouletteModel.inst.tryCount);
        Drag(game, Model.Points[3], new(0, 1));
        Assert.Equal((GameState.COMPLETE, 0), (Model.gameState, RouletteModel.inst.tryCount));
    }

    [Fact]
    public void Undo_returns_a_point_to_its_own_place_and_reset_needs_a_move()
    {
        using var game = Open(Cross);
        var (start, color) = (Model.Points.ToList(), Model.uncrossColor);
        // The point is taken 0.4 beside its centre, so undo must restore its own position and not
        // the place of the press.
        Drag(game, start[3] + new Vector2(0.4f, 0), new(1, -3));
        game.Tap("btnUndo");
        // After the undo no move is left, so this reset must do nothing. The colour shows that,
        // because a reset that takes effect changes it.
        game.Tap("btnReset");
        Assert.Equal(start, Model.Points);
        Assert.Equal(color, Model.uncrossColor);

        Drag(game, start[3], new(1, -3));
        game.Tap("btnReset");
        Assert.Equal(start, Model.Points);
        Assert.NotEqual(color, Model.uncrossColor);
    }

    [Fact]
    public void A_refused_tutorial_drop_goes_back_and_is_not_recorded()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.UNCROSS);
        var start = Model.Points.ToList();
        // One gesture completes the first guide step, after which GuideMove names the point to be
        // moved next.
        game.PlayPart(gestures: 1);
        var (taught, next) = (Model.Points.ToList(), Model.GuideMove!.Value.movePointIndex);

        Drag(game, taught[next] + new Vector2(0.4f, 0), new(2, -3.5f));
        Assert.Equal(taught, Model.Points);
        Assert.Equal(1, Model.guideIndex);
        // A single undo leads back to the very start, so the refused drop left no entry of its own
        // in the history.
        game.Tap("btnUndo");
        Assert.Equal(start, Model.Points);
        Assert.Equal(0, Model.guideIndex);
    }

    [Fact]
    public void The_snap_of_a_tutorial_can_win()
    {
        // The closing brace is cut off so that guide data can be appended to the level.
        using var game = Open(Cross[..^1] + ""","lstGuideData":[{"movePointIndex":3,"moveEndPos":{"x":0,"y":0.7}}]}""");
        // At 0.2 the point is still below the line at 0.43 and would not win. The guide snaps it
        // to 0.7, above the line, and that has to be noticed as a win.
        Drag(game, Model.Points[3], new(0, 0.2f));
        Assert.Equal(new Vector2(0, 0.7f), Model.Points[3]);
        Assert.True(game.Find<UncrossGameWindow>().IsWon);
    }

    [Fact]
    public void A_dialog_ends_a_drag_and_lets_none_begin()
    {
        using var game = Open(Cross);
        var (start, board) = (Model.Points.ToList(), game.Find<UncrossGameHolder>());
        game.PointerDown(board.ToStage(start[3]));
        game.MoveTo(board.ToStage(new(0, 1)));
        // The dialog opens while the point is still held, so the drag must be given up and the
        // point returned.
        Game.ShowConfirmWindow("Hello");
        game.Advance(0.5);
        game.PointerUp();

        // The dialog is still open, so a press on another point must not start a drag.
        Drag(game, start[0], new(1, 0));
        Assert.Equal(start, Model.Points);
        Assert.Equal(GameState.PLAYING, Model.gameState);
    }

    [Fact]
    public void The_tip_skips_the_level_as_it_lies()
    {
        using var game = Open(Cross);
        game.Tap("comAdTips");
        game.WaitUntil(() => StageModel.inst.HasPassed(GameName.UNCROSS, GameMode.EASY, 2));
        // The level counts as passed although its two lines still cross. The count is of lines,
        // not of crossings, so one crossing gives 2.
        Assert.Equal((2, 1), (Model.GetCrossLineCount(), CharModel.inst.FreeTipCnt));
    }

    [Fact]
    public void Crossed_lines_keep_their_full_colour_however_many_cross()
    {
        // A star of seven lines, each crossing four others.
        using var game = Open("""
            {"lstPointData":[{"pos":{"x":0.5,"y":0.1}},{"pos":{"x":0.813,"y":0.251}},{"pos":{"x":0.89,"y":0.589}},
                             {"pos":{"x":0.674,"y":0.86}},{"pos":{"x":0.326,"y":0.86}},{"pos":{"x":0.11,"y":0.589}},
                             {"pos":{"x":0.187,"y":0.251}}],
             "lstLineData":[{"point1":0,"point2":2},{"point1":1,"point2":3},{"point1":2,"point2":4},{"point1":3,"point2":5},
                            {"point1":4,"point2":6},{"point1":5,"point2":0},{"point1":6,"point2":1}]}
            """);
        var board = game.Find<UncrossGameHolder>();
        var crossed = board.Descendants().OfType<UncrossLineLayer>().First();
        var (start, count) = (Model.Points[0], Model.GetCrossLineCount());
        // All seven lines are crossed, which gives 7 and not the 14 crossings of the star. The
        // layer must be fully opaque at the start and again after the drop has changed the count.
        Assert.Equal((7, 1f), (count, crossed.Alpha));
        game.PointerDown(board.ToStage(start));
        // Halfway towards point 3 is far enough to change which lines cross.
        game.MoveTo(board.ToStage(Vector2.Lerp(start, Model.Points[3], 0.5f)));
        game.PointerUp();
        game.Advance(0.3);
        Assert.NotEqual(count, Model.GetCrossLineCount());
        Assert.Equal(1f, crossed.Alpha);
    }

    [Fact]
    public void Lines_kept_drawn_during_a_drag_look_as_if_drawn_anew()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.UNCROSS, GameMode.HARD, stage: 20);
        var board = game.Find<UncrossGameHolder>();
        using var kept = new SKBitmap(App.Width, App.Height);
        using var fresh = new SKBitmap(App.Width, App.Height);
        using var canvas = new SKCanvas(kept);
        // This bitmap is drawn first in full and then again after each move on the same canvas, so
        // faults from partly redrawn lines would pile up in it.
        Stage.Root.Present(canvas);
        // Fixed points cannot be dragged and would change nothing in the picture.
        var free = Enumerable.Range(0, Model.Points.Count).Where(point => !Model.levelData.lstPointData[point].isFixed);
        foreach (var point in free.Take(3))
        {
            var start = Model.Points[point];
            game.PointerDown(board.ToStage(start));
            // Eight small moves with a drawing after each imitate the frames of a real drag.
            foreach (var step in Enumerable.Range(1, 8))
            {
                game.MoveTo(board.ToStage(Vector2.Lerp(start, new Vector2(0.3f * point, 0.5f), step / 8f)));
                Stage.Root.Present(canvas);
            }

            game.PointerUp();
            game.Advance(0.3);
            Stage.Root.Present(canvas);
        }

        // Invalidating the line layers makes them draw everything anew, which gives the picture to
        // compare with.
        board.Descendants().OfType<UncrossLineLayer>().ToList().ForEach(layer => layer.Invalidate());
        using (var again = new SKCanvas(fresh))
        {
            Stage.Root.Present(again);
        }

        // The largest difference in a single colour channel, so that a change of hue is not
        // averaged away.
        static int Largest(SKColor a, SKColor b) =>
            new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);
        var worst = Cell.Grid(App.Width, App.Height).Max(at => Largest(kept.GetPixel(at.X, at.Y), fresh.GetPixel(at.X, at.Y)));
        // The two pictures need not match exactly. A channel may differ by up to 48 of its 255
        // levels at the worst pixel.
        Assert.InRange(worst, 0, 48);
    }

    private static void Drag(HeadlessGame game, Vector2 from, Vector2 to)
    {
        var board = game.Find<UncrossGameHolder>();
        game.Drag(board.ToStage(from), board.ToStage(to));
    }

    /// <summary>
    /// The given level takes the place of the shipped one and is entered as stage 2. The caller has
    /// to dispose of the game.
    /// </summary>
    private static HeadlessGame Open(string level)
    {
        var game = HeadlessGame.Start(GameOptions.WithLevel(GameName.UNCROSS, level));
        game.Enter(GameName.UNCROSS, stage: 2);
        return game;
    }
}
