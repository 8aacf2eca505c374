/*
 * Checks the one-line drawing puzzle at three levels: the running game through HeadlessGame, the
 * SnakeTrail picture alone, and the bare FillOneLineModel. Tests that play open a 4 by 3 board,
 * touch cells with DrawSnake and read the line back from the shared model. The trail tests need no
 * game: they change the list that the trail was built on and step time by hand with Advance. Cells
 * are numbered row by row, so on this board 5 lies under 1.
 */
using Ponder.Puzzles.ColorFill;
using Ponder.Puzzles.FillOneLine;
using Ponder.Workshop.Puzzles.ColorFill;
using static Ponder.Tests.SnakeSketch;

namespace Ponder.Tests;

public class FillOneLineTests
{
    /// <summary>
    /// The answer winds along the rows: right over 0 to 3, back over 7 to 4, then right again over
    /// 8 to 11. Hints follow this order, so it decides which drawn cells count as right.
    /// </summary>
    private static LevelData Winding => Of(4, 3, [0, 1, 2, 3, 7, 6, 5, 4, 8, 9, 10, 11]);

    /// <summary>
    /// Read from the shared model at each use, so it still shows the line after the window has
    /// closed.
    /// </summary>
    private static List<int> Line => FillOneLineModel.inst.lstColorPoint[First];

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_the_first_stage_has_a_guide(int stage, bool hasGuide)
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.FILL_ONE_LINE, stage: stage);
        Assert.Equal(hasGuide, game.Find<FillOneLineWindow>().Guide.frmFinger.Visible);
        game.Win();
    }

    [Fact]
    public void The_line_runs_to_a_touched_cell_whatever_the_marks_unless_it_is_walled_off()
    {
        // The marks lie on the route itself: a lock on 1, reached before the key on 11, and an
        // arrow on 5. None of them may stop or bend the line.
        var marked = Winding with { lstKeys = [11], lstLocks = [1], lstArrowList = [new(5, ArrowType.UP)] };
        using var game = Open(GameName.FILL_ONE_LINE, marked);
        game.DrawSnake(1);
        game.DrawSnake(9);
        game.DrawSnake(11);
        // By now 0, 5 and 9 are on the line and close off the pocket of 4 and 8, so no free path
        // leads from 11 to 8 and the line stays as it was.
        game.DrawSnake(8);
        Assert.Equal([0, 1, 5, 9, 10, 11], Line);
    }

    [Fact]
    public void The_picture_backs_out_of_a_wrong_turn_and_then_follows_a_hint_cell_by_cell()
    {
        var layout = new SquareLayout(4, 3, Vector2.Zero, 100);
        List<int> line = [0, 1, 5, 9];
        var trail = new SnakeTrail(line, layout);
        // The trail sees this change because it reads the same list. The line becomes 0, 1, 2, 3,
        // 7, 6, while the picture still ends on 9 until Advance is called.
        line.RemoveRange(2, 2);
        line.AddRange([2, 3, 7, 6]);
        Assert.Equal((true, false), (trail.Covers(9), trail.Covers(6)));

        List<int> visited = [];
        // The steps are small so that the head is sampled in every cell it passes; a long step
        // could jump over one.
        while (trail.Advance(1 / 120f))
        {
            visited.Add(layout.CellAt(trail.Points[^1])!.Value.ToIndex(4));
        }

        // The head starts on 9, which is skipped, and backs over 5 to 1, where the old and the new
        // line part.
        Assert.Equal([5, 1, 2, 3, 7, 6], visited.Distinct().SkipWhile(index => index == 9));
        Assert.Equal((false, true), (trail.Covers(9), trail.Covers(6)));
    }

    [Fact]
    public void A_steady_pace_runs_a_cell_in_its_time_whatever_the_lag()
    {
        var layout = new SquareLayout(4, 3, Vector2.Zero, 100);
        List<int> line = [0];
        var trail = new SnakeTrail(line, layout) { Pace = (1 / FillOneLineDefine.CLEAR_SECONDS_PER_CELL, 1 / FillOneLineDefine.FILL_SECONDS_PER_CELL) };
        line.AddRange([1, 2, 3, 7, 6]);
        // One long step must carry over from cell to cell: 4.2 cells from 0 is past 7, the fourth,
        // and short of 6, the fifth. The next 0.9 makes 5.1, beyond the end, so the trail stops.
        trail.Advance(4.2f * FillOneLineDefine.FILL_SECONDS_PER_CELL);
        Assert.Equal((true, true, false), (trail.IsMoving, trail.Covers(7), trail.Covers(6)));
        trail.Advance(0.9f * FillOneLineDefine.FILL_SECONDS_PER_CELL);
        Assert.False(trail.IsMoving);
    }

    [Fact]
    public void Nothing_of_a_run_outlasts_a_reset_or_the_window()
    {
        using var game = Open(GameName.FILL_ONE_LINE, Winding);
        game.DrawSnake(11);
        game.Tap("btnReset");
        game.Advance(1);
        Assert.Equal([0], Line);

        game.DrawSnake(11);
        game.Back();
        var length = Line.Count;
        game.Advance(1);
        Assert.Equal(length, Line.Count);
    }

    [Fact]
    public void A_hint_adds_five_cells_to_what_is_right_or_was_hinted_before_a_reset()
    {
        var model = new FillOneLineModel();
        model.SetLevelData(Winding);
        // The line is 0, 1, 2, 6, of which the first three follow the answer. The hint drops 6 and
        // adds 3, 7, 6, 5, 4, which makes eight cells.
        Assert.True(model.AStarAutoLink(First, 2) && model.Grow(First, 6));
        model.SetTipGrid();
        Assert.Equal([0, 1, 2, 3, 7, 6, 5, 4], model.lstColorPoint[First]);

        model.Reset();
        // The eight hinted cells count although the reset cleared the line, so the last four
        // complete the board. A further hint has nothing to add and returns false.
        Assert.True(model.SetTipGrid() && model.IsCompleteLevel);
        Assert.False(model.SetTipGrid());
    }

    [Fact]
    public void Where_the_old_look_is_switched_on_the_stage_is_refused_and_the_player_stays_in_the_lobby()
    {
        using var game = HeadlessGame.Start();
        DiffConfig.Apply(new DiffData(fillOneLineOldVersionCountry: ["ALL"]), "US");
        // The listener turns any announcement into a failure, so the refusal has to come before
        // ENTER_GAME is sent.
        Message.AddListener(MsgType.ENTER_GAME, () => Assert.Fail("A stage without a window was announced."));

        game.ExpectError("did not open", () => game.Enter(GameName.FILL_ONE_LINE));

        Assert.False(WindowManager.IsOpened(WindowId.FILL_ONE_LINE));
        Assert.True(LobbyUtils.IsInLobby());
        Assert.Contains("This level could not be loaded.", game.Texts);
    }
}
