/*
 * Checks the sliding-bar puzzle: dragging and settling, the tutorial finger, tips, the background
 * solver and the reading of levels. Window tests open a drawn board or a stage of the game, move
 * bars with DragBar and read the shared EscapeModel.inst. Search tests give a map to a model of
 * their own and run EscapeSearch on it without a window. A dragged bar needs time to settle, so
 * tests advance the clock by half a second before they read its final place. On the 6 by 6 boards
 * a cell's index is y * 6 + x.
 */
using Ponder.Puzzles.Escape;
using Ponder.Workshop.Puzzles.Escape;
using static Ponder.Puzzles.Escape.EscapeDirection;

namespace Ponder.Tests;

public class EscapeTests
{
    /// <summary>
    /// Bar 1 stands in the red bar's way and has to go down three cells, which bar 2 prevents until
    /// it moves one cell to the left.
    /// </summary>
    private const string Blocked = "...1.. ...1.. 00.1.. ...... ..22.. ......";
    /// <summary>
    /// Bar 1 lies in the red bar's own row and can only slide along it, so the door can never be
    /// reached.
    /// </summary>
    private const string Hopeless = "...... ...... 00.11. ...... ...... ......";

    private static EscapeModel Model => EscapeModel.inst;

    /// <summary>
    /// Bar 2 starts on 26. A part of 0.4 of a cell carries it on to the next one and 0.3 does not,
    /// so 1.4 to the left ends two cells away, on 24. To the right it can go no further than 28,
    /// where it touches the edge. A drag across its axis does nothing.
    /// </summary>
    [Theory]
    [InlineData(Right, 0.3f, 26)]
    [InlineData(Right, 0.4f, 27)]
    [InlineData(Left, 0.3f, 26)]
    [InlineData(Left, 1.4f, 24)]
    [InlineData(Right, 2.4f, 28)]
    [InlineData(Down, 1, 26)]
    public void A_bar_snaps_to_a_cell_of_its_run(EscapeDirection direction, float cells, int first)
    {
        using var game = Open(Blocked);
        game.DragBar(2, direction, cells);
        game.Advance(0.5);
        Assert.Equal(first, Model.GetFirstBlockIndex(2));
        var play = game.Find<EscapeWindow>().Frame.frmPlay;
        Assert.Equal(play.Layout.RectOf(first).Position, play.Bars[2].Position);
    }

    [Fact]
    public void A_cell_is_a_hundred_pixels_wide()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.ESCAPE, GameMode.ELITE2, stage: 50);
        var play = game.Find<EscapeWindow>().Frame.frmPlay;
        Assert.Equal(100, play.ToStage(play.Layout.RectOf(1).Position).X - play.ToStage(play.Layout.RectOf(0).Position).X, 0.01f);
    }

    [Fact]
    public void The_tutorial_is_won_by_doing_what_the_finger_does()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.ESCAPE, stage: 1);
        var (window, finger) = (game.Find<EscapeWindow>(), game.Find<EscapeWindow>().Frame.frmPlay.comArrow);
        for (var drags = 0; !window.IsWon; drags++)
        {
            Assert.InRange(drags, 0, 3);
            // Waiting for the finger to vanish and then to show fully catches the start of a fresh
            // run, not the middle of one. It begins to fade at the end of its path, which gives
            // the target of the drag.
            game.WaitUntil(() => finger.Alpha == 0);
            game.WaitUntil(() => finger.Alpha == 1);
            var from = finger.Parent!.ToStage(finger.Center);
            game.WaitUntil(() => finger.Alpha < 1);
            var to = finger.Parent!.ToStage(finger.Center);
            game.Drag(from, to);
            game.Advance(0.5);
        }
    }

    [Fact]
    public void A_blocked_red_bar_only_slides_and_tries_and_resets_are_counted()
    {
        using var game = Open(Blocked);
        // A reset of an untouched board is not counted as one. The tries are then set to zero, so
        // that the check below covers only the three drags, which count as two.
        game.Tap("btnReset");
        Assert.Equal((0, 1), (GamePlayMonitor.ResetCount, RouletteModel.inst.tryCount));
        RouletteModel.inst.tryCount = 0;
        game.DragBar(0, Right, 4);
        game.DragBar(0, Left, 1);
        game.DragBar(0, Right, 4);
        Assert.Equal((13, 2), (Model.GetFirstBlockIndex(0), RouletteModel.inst.tryCount));
        Assert.False(game.Find<EscapeWindow>().IsWon);
        game.Tap("btnReset");
        Assert.Equal((12, 1), (Model.GetFirstBlockIndex(0), GamePlayMonitor.ResetCount));
    }

    [Fact]
    public void A_click_on_a_bar_that_is_still_settling_neither_moves_it_back_nor_counts()
    {
        using var game = Open(Blocked);
        var bar = game.Find<EscapeWindow>().Frame.frmPlay.Bars[2];
        // 0.36 of a cell is enough to send the bar on to 27 but leaves most of the way to go, so
        // the tap hits it while it is still moving. Cell 27 is in column 3, hence the X of 300.
        game.DragBar(2, Right, 0.36f);
        game.Tap(bar.StageCenter);
        game.Advance(0.5);
        Assert.Equal((27, 300, 0), (Model.GetFirstBlockIndex(2), bar.X, RouletteModel.inst.tryCount));
        Assert.Single(game.Sounds, EscapeDef.SOUND_MOVE_END);
    }

    [Fact]
    public void No_other_bar_moves_until_the_last_one_has_settled()
    {
        using var game = Open(Blocked);
        game.DragBar(2, Right, 0.36f);
        game.DragBar(1, Down, 1);
        Assert.Equal(3, Model.GetFirstBlockIndex(1));

        game.Advance(0.5);
        game.DragBar(1, Down, 1);
        Assert.NotEqual(3, Model.GetFirstBlockIndex(1));
    }

    [Fact]
    public void A_tip_leads_step_by_step_and_lets_no_other_bar_move()
    {
        // The solver works in the background, so the steps are there only after AwaitSolver. Until
        // they are done, the first pending step is the only move taken: bar 1 is out of turn, and
        // bar 2 to the right is the wrong way.
        using var game = Open(Blocked);
        var window = game.Find<EscapeWindow>();
        game.Tap("comAdTips");
        game.AwaitSolver();
        Assert.Equal([new(2, Left), new(1, Down, 3)], window.PendingSteps);
        Assert.False(window.BottomBar.btnReset.Enabled);

        game.DragBar(1, Down, 1);
        game.DragBar(2, Right, 1);
        Assert.Equal((3, 2), (Model.GetFirstBlockIndex(1), window.PendingSteps.Count));
        // A drag longer than the step's single cell still completes it.
        game.DragBar(2, Left, 2);
        game.DragBar(1, Down, 3);
        Assert.Empty(window.PendingSteps);
        Assert.False(window.BottomBar.comAdTips.IsAllowed);

        // A gift tip gets past the disabled button.
        window.BottomBar.comAdTips.calleeDelayInvoke!(() => Assert.Fail("A tip with no steps was charged."));
        Assert.False(window.IsLocked || window.Frame.frmSolving.Visible);
        // With the way free, a pull of 0.2 is enough to win, although it is too short to move a
        // bar on by a cell.
        game.DragBar(0, Right, 0.2f);
        Assert.True(window.IsWon);
        Assert.Equal(1, GamePlayMonitor.TipCount);
    }

    [Fact]
    public void A_tip_without_a_solution_says_so_and_costs_nothing()
    {
        using var game = Open(Hopeless);
        game.Tap("comAdTips");
        game.AwaitSolver();
        game.Find<ConfirmWindow>();
        Assert.Contains(GameText.ESCAPE_1, game.Texts);
        Assert.Equal(0, GamePlayMonitor.TipCount);
    }

    /// <summary>
    /// The solver is kept in a variable before the window goes. The test lets its work end and then
    /// advances the clock, so that a late report would have had time to arrive. Leaving also takes
    /// the frame rate from 60 back to 45.
    /// </summary>
    [Fact]
    public void The_back_key_leaves_and_the_running_solver_never_reports()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.ESCAPE, GameMode.ELITE2, stage: 50);
        var window = game.Find<EscapeWindow>();
        Assert.Equal(60, App.FrameRate);
        window.BottomBar.comAdTips.calleeDelayInvoke!(() => { });
        var solver = window.Solver!;
        Message.Send(MsgType.BACK_MENU_CLICK);
        Assert.True(window.IsDisposed);
        SpinWait.SpinUntil(() => solver.Work.IsCompleted);
        game.Advance(0.5);
        Assert.False(solver.canEscape);
        Assert.Equal(45, App.FrameRate);
    }

    [Theory]
    [InlineData(GameMode.EASY, 1)]
    [InlineData(GameMode.ELITE2, 50)]
    public void A_stage_is_won_by_following_the_steps(GameMode mode, int stage)
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.ESCAPE, mode, stage);
        // Stage 1 starts with its three tutorial steps already pending; the other stage has none
        // until a tip is asked for.
        Assert.Equal(stage == 1 ? 3 : 0, game.Find<EscapeWindow>().PendingSteps.Count);
        game.Win();
        Assert.Single(game.Sounds, EscapeDef.SOUND_ESCAPE);
    }

    [Fact]
    public void The_answer_is_the_same_on_any_number_of_threads_and_doors_are_on_every_side()
    {
        var maps = LevelFiles.Read(GameName.ESCAPE, GameMode.ELITE).ConvertAll(EscapeMap.FromJson);
        Assert.Equal(4, maps.DistinctBy(map => map.ExitSide).Count());
        foreach (var map in maps.TakeLast(8))
        {
            var model = new EscapeModel();
            model.InitEscapeData(map, default);
            var steps = new EscapeSearch(map, workers: 1).Run(model.GetMapInfo())!;
            Assert.Equal(steps, new EscapeSearch(map).Run(model.GetMapInfo()));
            // The steps only clear the way. The red bar's own last drag is not among them, hence
            // the one added before the comparison with minMove.
            Assert.True(steps.Count + 1 >= map.minMove);
        }
    }

    [Fact]
    public void Of_the_ways_into_the_same_last_board_the_hint_takes_the_one_with_the_fewest_drags()
    {
        // The top bar must make room twice. The way found first lifts a bar in between, and needs one drag more.
        var map = EscapeMap.FromJson(Level("....11 ....32 00..32 445566 ...... ......"));
        var model = new EscapeModel();
        model.InitEscapeData(map, default);
        // Moving bar 1 two cells at once frees the places above both 3 and 2, which makes three
        // drags. Moving it one cell, lifting 2, moving it again and lifting 3 covers the same
        // number of cells in four.
        Assert.Equal([new(1, Left, 2), new(3, Up), new(2, Up)], new EscapeSearch(map).Run(model.GetMapInfo()));
    }

    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void The_search_gives_up_after_49_moves(int moves, bool isFound)
    {
        // An upright bar must be pushed down, cell by cell, until it is past the red bar's row.
        var (row, length) = (moves - 1, moves);
        int[] blocker = [.. Enumerable.Range(0, length).Select(y => y * 3 + 2)];
        EscapeCell[] bars =
            [new(0, MoveDirection.Horizontal, [row * 3, row * 3 + 1], true), new(1, MoveDirection.Vertical, blocker, false)];
        var model = new EscapeModel();
        // The height of twice the bar's length leaves just enough room. For 49, the bar covers
        // rows 0 to 48 and the red one is in row 48, so the bar must end on rows 49 to 97, the
        // last of 98.
        model.InitEscapeData(new EscapeMap(3, 2 * length, row * 3 + 2, 0, bars), default);
        Assert.Equal(isFound ? [new SolveStep(1, Down, moves)] : null, new EscapeSearch(model.map).Run(model.GetMapInfo()));
    }

    /// <summary>
    /// The faults in order: a door outside the red bar's row, a bar with a gap, a bar that shares
    /// cell 15 with bar 1, and a board without a red bar.
    /// </summary>
    [Theory]
    [InlineData("\"mapOut\":17", "\"mapOut\":23")]
    [InlineData("[12,13]", "[12,14]")]
    [InlineData("[26,27]", "[14,15]")]
    [InlineData("true", "false")]
    public void A_broken_level_is_refused(string sound, string broken) =>
        OneLevel.AssertRefused(GameName.ESCAPE, Level(Blocked).Replace(sound, broken));

    private static HeadlessGame Open(string drawing) => OneLevel.Open(GameName.ESCAPE, Level(drawing));

    /// <summary>
    /// A board with a digit on each cell of a bar. Bar 0 is the red one, and its door is on the right of the third row.
    /// </summary>
    private static string Level(string drawing)
    {
        // Without the spaces, a character's position is its cell index, which needs six characters
        // to a row. A bar is horizontal if the cell after its first is also its own: bar 1 on 3, 9
        // and 15 has no 4 and is vertical. The highest number comes first, so a bar's place in the
        // list is not its number.
        var bars =
            from cell in drawing.Replace(" ", "").Index()
            where cell.Item != '.'
            group cell.Index by cell.Item - '0' into bar
            orderby bar.Key descending
            let axis = bar.Contains(bar.First() + 1) ? MoveDirection.Horizontal : MoveDirection.Vertical
            select new EscapeCell(bar.Key, axis, [.. bar], escape: bar.Key == 0);
        return new EscapeMap(6, 6, mapOut: 17, minMove: 0, [.. bars]).ToJson();
    }
}
