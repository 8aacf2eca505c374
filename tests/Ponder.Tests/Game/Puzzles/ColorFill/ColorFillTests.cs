/*
 * Checks the rules of the two snake puzzles, at two levels. Some tests play through a HeadlessGame
 * with real drags, taps and elapsed time, and read the shared ColorFillModel.inst or the window's
 * model. Others build a model of their own with ModelOf and call Grow, CutAt and SetTipGrid
 * directly, where a refused step returns false. Most levels come from SnakeSketch, with cells
 * numbered row by row, and the order of the steps matters because each one starts from the snakes
 * left by the one before.
 */
using Ponder.Puzzles.ColorFill;
using Ponder.Workshop.Puzzles.ColorFill;
using static Ponder.Tests.SnakeSketch;

namespace Ponder.Tests;

public class ColorFillTests
{
    private static ColorFillModel Model => ColorFillModel.inst;

    /// <summary>Snakes fit 560 by 700 with cells of at most 112; the single line the same room with cells of at most 106.</summary>
    [Theory]
    [InlineData(GameName.COLOR_FILL, GameMode.EASY, 1, 112)]
    [InlineData(GameName.COLOR_FILL, GameMode.HARD, 24, 87.5f)]
    [InlineData(GameName.COLOR_FILL, GameMode.ELITE2, 15, 70)]
    [InlineData(GameName.FILL_ONE_LINE, GameMode.EASY, 1, 106)]
    [InlineData(GameName.FILL_ONE_LINE, GameMode.NORMAL, 13, 93.333f)]
    public void The_cells_are_fitted_to_the_play_room(GameName type, GameMode mode, int stage, float cell)
    {
        // The height decides at 87.5, which is 700 / 8, and the width at 93.333, which is 560 / 6.
        using var game = HeadlessGame.Start();
        game.Enter(type, mode, stage);
        Assert.Equal(cell, game.Find<SnakeWindow>().Board.Layout.CellSize, 0.01f);
    }

    [Fact]
    public void The_guide_allows_only_its_snake_and_only_along_its_way()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.COLOR_FILL);
        // Cell 4 adjoins both 7 and 3, so it is the guide and not the distance that keeps it out
        // of either snake. A refused drag still leaves the snake its starting cell, hence [7].
        game.DrawSnake(7, 4);
        game.DrawSnake(6, 3, 4);
        Assert.Equal([[6, 3], [7]], [Model.lstColorPoint[ColorType.RED], Model.lstColorPoint[ColorType.BLUE]]);
        Assert.True(game.Find<ColorFillWindow>().Guide.frmFinger.Visible);
        game.Win();
    }

    [Fact]
    public void A_drag_that_steps_back_is_one_try_and_a_touch_cuts_the_snake()
    {
        using var game = Open(GameName.COLOR_FILL, Rows);
        // The drag runs out to 3, back to 1 and on to 2. Stepping back shortens the snake within
        // the same drag, so tryCount stays at 1. The later touch on 1 alone cuts off what lies
        // beyond it.
        game.DrawSnake(0, 3, 1, 2);
        Assert.Equal([0, 1, 2], Model.lstColorPoint[First]);
        Assert.Equal(1, RouletteModel.inst.tryCount);
        game.DrawSnake(1);
        Assert.Equal([0, 1], Model.lstColorPoint[First]);

        game.Advance(3.5);
        Message.Send(MsgType.MENU_CLOSE);
        game.Advance(0.2);
        Assert.True(game.Find<ColorFillBoard>().IsBlinking);
    }

    [Fact]
    public void Cells_come_back_one_by_one_after_a_reset_and_take_no_input_meanwhile()
    {
        using var game = Open(GameName.COLOR_FILL, Rows);
        var board = game.Find<SnakeBoard>();
        game.Tap("btnReset");
        game.Advance(0.4);
        Assert.True(Model.Cells.DistinctBy(board.Fade.ShareOf).Count() > 1);
        // This raw drag lands while the cells are still fading in and must be lost. The DrawSnake
        // below needs no wait here, and by its end each cell is back at a share of 1.
        game.Drag(board.ToStage(board.Layout.CenterOf(0)), board.ToStage(board.Layout.CenterOf(1)));
        Assert.False(Model.IsFilled(1));

        game.DrawSnake(0, 1);
        Assert.True(Model.IsFilled(1));
        Assert.All(Model.Cells, index => Assert.Equal(1, board.Fade.ShareOf(index), 0.01));
    }

    /// <summary>
    /// The lock on 6 needs both keys covered, so Second is refused there while First covers only 1.
    /// Cutting First back to 1 uncovers key 2. The lock shuts, and Second loses 6 and also 7, which
    /// lay beyond it.
    /// </summary>
    [Fact]
    public void A_lock_opens_with_the_last_key_and_pushes_snakes_back_when_it_shuts()
    {
        var model = ModelOf(Rows with { lstKeys = [1, 2], lstLocks = [6] });
        Assert.True(model.Grow(Second, 5) && model.Grow(First, 1));
        Assert.False(model.Grow(Second, 6));
        Assert.True(model.Grow(First, 2) && model.Grow(Second, 6) && model.Grow(Second, 7));
        model.CutAt(1);
        Assert.Equal([4, 5], model.lstColorPoint[Second]);
    }

    /// <summary>
    /// The arrow is on cell 1 and First comes from 0. DOWN lets it in from the left but not out to
    /// the right. DOWN_RIGHT already refuses the entry, so the step to 2 fails too, with the head
    /// still on 0. The tuple is evaluated from left to right, which keeps the two steps in order.
    /// </summary>
    [Theory]
    [InlineData(ArrowType.LEFT_DOWN, true, false)]
    [InlineData(ArrowType.DOWN_RIGHT, false, false)]
    [InlineData(ArrowType.RIGHT, true, true)]
    [InlineData(ArrowType.DOWN, true, false)]
    public void An_arrow_decides_the_ways_in_and_out(ArrowType arrow, bool entersFromLeft, bool leavesToRight)
    {
        var model = ModelOf(Rows with { lstArrowList = [new(1, arrow)] });
        Assert.Equal((entersFromLeft, leavesToRight), (model.Grow(First, 1), model.Grow(First, 2)));
    }

    /// <summary>
    /// Counted as steps left, cell 5 shows 2 and cell 2 shows 1. First would reach 5 as its third
    /// cell of four, with one step left, and is refused. Second reaches 5 with two left, but would
    /// come to 2 as its fourth cell, with none left.
    /// </summary>
    [Fact]
    public void A_number_admits_any_snake_with_that_many_steps_left()
    {
        var model = ModelOf(Rows with { lstLimitNumList = [5, 2] });
        Assert.True(model.Grow(First, 1));
        Assert.False(model.Grow(First, 5));
        model.CutAt(0);
        Assert.True(model.Grow(Second, 5) && model.Grow(Second, 1));
        Assert.False(model.Grow(Second, 2));
    }

    /// <summary>
    /// The first hint passes over the one-cell snake and takes Second to 5, where the lock on 6
    /// stops it. The second hint draws 8 to 11, covering key 9 and so opening both locks. The third
    /// returns to Second and finishes it, which gives the lengths 2, 2 and 4.
    /// </summary>
    [Fact]
    public void Hints_skip_one_cell_snakes_and_come_back_to_those_held_up_by_locks()
    {
        var model = ModelOf(Of(4, 3, [0], [4, 5, 6, 7], [8, 9, 10, 11]) with { lstKeys = [5, 9], lstLocks = [6, 10] });
        var lengths = Enumerable.Range(0, 3).Select(_ => (model.SetTipGrid(), model.lstColorPoint[Second].Count)).ToList();
        Assert.Equal([(true, 2), (true, 2), (true, 4)], lengths);
        Assert.True(model.IsCompleteLevel);
    }

    [Theory]
    [InlineData(GameName.COLOR_FILL)]
    [InlineData(GameName.FILL_ONE_LINE)]
    public void A_reset_counts_once_and_hints_go_from_snake_to_snake(GameName type)
    {
        using var game = Open(type, Of(3, 3, [0], [3, 4, 5], [6, 7, 8]));
        var window = game.Find<SnakeWindow>();
        game.DrawSnake(3, 4);
        game.Tap("btnReset");
        Assert.Equal(1, GamePlayMonitor.ResetCount);
        Assert.False(window.Model.IsFilled(4));

        // The window is locked for a while after a reset, so the hint has to wait for it.
        game.WaitUntil(() => !window.IsLocked);
        game.Tap("comAdTips");
        Assert.Equal((true, false), (window.Model.IsFilled(5), window.Model.IsFilled(7)));
        game.Tap("comAdTips");
        Assert.True(window.IsWon);
    }

    /// <summary>A snake drawn from 0 down to 6, across to 8 and up to 5, on a board of three columns.</summary>
    [Theory]
    [InlineData(0, false, false, false)] // The start.
    [InlineData(3, false, true, false)]
    [InlineData(6, false, false, true)]
    [InlineData(7, false, true, false)]
    [InlineData(8, false, false, true)]
    [InlineData(5, true, false, false)] // The head.
    [InlineData(4, true, false, false)] // No snake's.
    public void A_cell_of_a_snake_is_its_end_a_straight_or_a_bend(int index, bool isEnd, bool isLine, bool isCorner)
    {
        var model = ModelOf(Of(3, 3, [0, 3, 6, 7, 8, 5, 2], [1, 4]));
        // Cell 2 is left out, so the snake is unfinished and its head is on 5.
        Array.ForEach([3, 6, 7, 8, 5], cell => Assert.True(model.Grow(First, cell)));
        Assert.Equal((isEnd, isLine, isCorner), (model.IsEndPoint(index), model.IsLinePoint(index), model.IsCornerPoint(index)));
    }

    /// <summary>
    /// Only the minus sign of a scale is dropped: -1 becomes 1, while 0.5 stays 0.5 and is not
    /// reset to 1.
    /// </summary>
    [Fact]
    public void A_holes_picture_is_neither_turned_nor_mirrored()
    {
        var picture = new Widget { Rotation = 90, ScaleX = 0.5f, ScaleY = -1 };
        CellImage.SetLockPointRotation(picture);
        Assert.Equal((0f, 0.5f, 1f), (picture.Rotation, picture.ScaleX, picture.ScaleY));
    }

    /// <summary>
    /// An unquoted number and an unknown name are tolerated. With five columns, 4 and 5 are no
    /// longer neighbours and cells 8 and 9 belong to no snake. A key on 8 is off the board, whose
    /// cells end at 7.
    /// </summary>
    [Theory]
    [InlineData("\"maxCol\":\"4\"", "\"maxCol\":4", true)]
    [InlineData("\"keys\"", "\"unknown\"", true)]
    [InlineData("\"maxCol\":\"4\"", "\"maxCol\":\"5\"", false)]
    [InlineData("\"keys\":\"[]\"", "\"keys\":\"[8]\"", false)]
    [InlineData(":3}", ":5}", false)]
    public void Only_a_sound_text_is_read(string part, string replacement, bool isSound)
    {
        var text = ColorFillLoadTool.Format(Rows);
        // Without this check, a part missing from the text would make Replace do nothing, and the
        // cases expected to be sound would pass untested.
        Assert.Contains(part, text);
        Assert.Equal(isSound, Record.Exception(() => ColorFillLoadTool.Parse(text.Replace(part, replacement), default)) is null);
    }

    private static ColorFillModel ModelOf(LevelData level)
    {
        var model = new ColorFillModel();
        model.SetLevelData(level);
        return model;
    }
}
