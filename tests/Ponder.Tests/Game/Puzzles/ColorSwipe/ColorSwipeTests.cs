/*
 * Checks the swipe-to-paint puzzle: swipes slide the brushes over the floor, and the tests read
 * brush positions, painted cells and counters from the shared ColorSwipeGameModel.inst. Open turns
 * a drawn floor into a level and enters it as stage 2, while the guide test plays a level of the
 * game itself. Slides take game time, so a test advances the clock before it reads a settled
 * result, or leaves it out to act in mid-slide. In a level -2 is a wall, -1 a bare cell, and 0 or
 * more a colour.
 */
using Ponder.Puzzles.ColorSwipe;

namespace Ponder.Tests;

public class ColorSwipeTests
{
    private static ColorSwipeGameModel Model => ColorSwipeGameModel.inst;

    /// <summary>The board less its outer ring fits 5.8 by 7.5 units, with cells of 1.5 at most.</summary>
    [Theory]
    [InlineData(6, 6, 1.45f)]
    [InlineData(6, 8, 1.25f)]
    [InlineData(4, 4, 1.5f)]
    [InlineData(10, 12, 0.725f)]
    public void The_cells_fill_the_play_area(int width, int height, float cell) =>
        Assert.Equal(cell, ColorSwipeDefine.GridSize(width, height), 0.0001f);

    [Fact]
    public void The_guide_takes_only_its_swipe_and_one_drag_may_turn()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.COLOR_SWIPE);
        var arrow = game.Find<ColorSwipeGameWindow>().Guide.imgSwipe;
        game.Swipe(Cell.Up);
        // The guide wants a swipe to the right here, so this drag is refused for its length alone:
        // 24 pixels are too few.
        game.Drag(new Vector2(300, 500), new Vector2(324, 500));
        Assert.Equal((0, true, 0f), (Model.moveStep, arrow.Visible, arrow.Rotation));
        game.Swipe(Cell.Right);
        Assert.Equal((true, -90f), (arrow.Visible, arrow.Rotation));
        // One drag with three legs of 200 pixels, up, left and down, counts as three swipes and
        // finishes the level.
        game.Drag([new(400, 600), new(400, 400), new(200, 400), new(200, 600)]);
        game.WaitUntil(() => StageModel.inst.HasPassed(GameName.COLOR_SWIPE, GameMode.EASY, 1));
        Assert.False(arrow.Visible);
    }

    /// <summary>
    /// Each axis moves only 18 pixels, but the whole length is about 25.5, which is enough where 24
    /// is not. With equal parts the sideways one wins, so the brush goes from (1, 1) to (2, 1).
    /// </summary>
    [Fact]
    public void A_diagonal_swipe_counts_by_its_whole_length_and_goes_sideways()
    {
        using var game = Open([0, -1], [-1, -1]);
        game.PointerDown(new Vector2(300, 500));
        game.MoveTo(new Vector2(318, 518));
        Assert.Equal([new Cell(2, 1)], Model.lstBrushModel);
    }

    /// <summary>
    /// Both brushes slide right from x 1 and 3. The front one stops at the wall on 5 and the other
    /// behind it on 4, painting over what the front one left on 3 and 4. That leaves four cells of
    /// colour 0 and one of colour 1. The swipe down moves nothing and makes no sound.
    /// </summary>
    [Fact]
    public void A_brush_stops_behind_another_and_paints_over_its_trail()
    {
        using var game = Open([-1, -1, -1, -1, -1], [0, -1, 1, -1, -1]);
        game.Swipe(Cell.Down);
        Assert.DoesNotContain(ColorSwipeDefine.MOVE_SOUND_PATH, game.Sounds);
        game.Swipe(Cell.Right);
        game.Advance(0.3);
        Assert.Equal([new Cell(4, 2), new Cell(5, 2)], Model.lstBrushModel);
        Assert.Equal([-1, -1, -1, -1, -1, 0, 0, 0, 0, 1], Model.lstGridModel.Values);

        game.Tap("btnReset");
        // A swipe straight after the reset is ignored: the brush is still on its starting cell a
        // second later, and moveStep is 0.
        game.Swipe(Cell.Up);
        game.Advance(1);
        Assert.Equal((0, 1, new Cell(1, 2)), (Model.moveStep, GamePlayMonitor.ResetCount, Model.lstBrushModel[0]));
    }

    [Theory]
    [InlineData("swipe")]
    [InlineData("btnReset")]
    [InlineData("comAdTips")]
    public void What_interrupts_the_winning_slide_is_dropped(string interruption)
    {
        // Thirty bare cells make the slide long enough to be still under way when the interruption
        // comes.
        using var game = Open([0, .. Enumerable.Repeat(-1, 30)]);
        var window = game.Find<ColorSwipeGameWindow>();
        game.Swipe(Cell.Right);
        Assert.False(window.IsWon);
        if (interruption == "swipe")
        {
            game.Swipe(Cell.Left);
        }
        else
        {
            game.Tap(interruption);
        }

        // The level is won in spite of the interruption, which adds no move, reset or tip. The
        // wait that follows shows that the finish window opens only once.
        Assert.True(window.IsWon);
        game.Advance(3);
        Assert.Single(WindowManager.GetWindows(WindowId.FINISH));
        Assert.Equal((1, 0, 0), (Model.moveStep, GamePlayMonitor.ResetCount, GamePlayMonitor.TipCount));
    }

    [Fact]
    public void The_tip_skips_the_level()
    {
        using var game = Open([0, -1]);
        game.Tap("comAdTips");
        var cheered = false;
        game.WaitUntil(() =>
        {
            // Sampled at each check of the wait, because a scale that had already returned to 1
            // would go unseen afterwards.
            cheered |= game.Shown.OfType<ColorSwipeBrush>().Any(brush => brush.Scale != 1);
            return StageModel.inst.HasPassed(GameName.COLOR_SWIPE, GameMode.EASY, 2);
        });
        Assert.False(Model.CheckCurrLevelComplete());
        Assert.False(cheered, "the brushes cheer only over a painted board");
    }

    [Theory]
    [InlineData("sound", true)]
    [InlineData("a gap in the ring", false)]
    [InlineData("nothing to paint", false)]
    [InlineData("a brush on a bare cell", false)]
    [InlineData("a guide that goes on", true)]
    [InlineData("a guide into the wall", false)]
    public void Only_a_playable_level_is_read(string fault, bool isSound)
    {
        int[] wall = [-2, -2, -2, -2, -2];
        int[] floor = [-2, 0, -1, -1, -2];
        Direction[] guide = [];
        switch (fault)
        {
            case "a gap in the ring":
                // Only the first line gets the gap, since the last one is an array of its own.
                wall[2] = -1;
                break;
            case "nothing to paint":
                floor = [-2, 0, 0, 0, -2];
                break;
            case "a brush on a bare cell":
                floor[1] = -1;
                break;
            case "a guide that goes on":
                // The first swipe already paints the whole floor. A guide may go on after that as
                // long as the brush can still move, as it can to the left. A second swipe to the
                // right could not move it.
                guide = [Direction.RIGHT, Direction.LEFT];
                break;
            case "a guide into the wall":
                guide = [Direction.RIGHT, Direction.RIGHT];
                break;
        }

        var level = new ColorSwipeLevelData(5, 3, [wall, floor, [-2, -2, -2, -2, -2]], [new(0, 1, 1)], guide);
        Assert.Equal(isSound, Record.Exception(() => ColorSwipeLevelData.FromJson(level.ToJson())) is null);
    }

    /// <summary>Opens a floor, given from the top, inside a ring of walls. A painted cell holds a brush.</summary>
    private static HeadlessGame Open(params int[][] rows)
    {
        int[] wall = [.. Enumerable.Repeat(-2, rows[0].Length + 2)];
        // Level lines run from the bottom up, so the drawn rows are reversed. The model counts y
        // from the top: the first drawn row is y 1 there, the second y 2. The walls take their
        // length from the first row, so the rows must be equally long.
        int[][] lines = [wall, .. Enumerable.Reverse(rows).Select(row => (int[])[-2, .. row, -2]), wall];
        var brushes = Cell.Grid(wall.Length, lines.Length).Select(cell => new ColorSwipeBrushData(lines[cell.Y][cell.X], cell.Y, cell.X));
        var level = new ColorSwipeLevelData(wall.Length, lines.Length, lines, [.. brushes.Where(brush => brush.brushColor >= 0)]);
        var game = HeadlessGame.Start(GameOptions.WithLevel(GameName.COLOR_SWIPE, level.ToJson()));
        game.Enter(GameName.COLOR_SWIPE, stage: 2);
        return game;
    }
}
