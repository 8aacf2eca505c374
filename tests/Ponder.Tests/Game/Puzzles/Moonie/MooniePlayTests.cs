/*
 * Plays the painter puzzle in a headless game and checks how input, hints, resets and closing
 * change the board. Most tests open a small winding level, which is drawn as text, turned into
 * JSON and loaded as a stage, so positions and counts can be worked out by hand. The tests send
 * taps and drags, advance the game's clock, and then read the result from the shared model and the
 * open window. The tutorial and last-stage tests use the game's own levels instead.
 */
using Ponder.Puzzles.Moonie;
using Ponder.UI.Moonie;
using Ponder.Workshop.Puzzles.Moonie;

namespace Ponder.Tests;

public class MooniePlayTests
{
    /// <summary>
    /// Seven rows of three: P is the start, a dot is open and # is wall. The start is cell (1, 1),
    /// so the top right corner is (3, 1). The seven slides follow the one corridor and paint its 15
    /// open cells.
    /// </summary>
    private const string Snake = "P.. ##. ... .## ... ##. ...", SnakeSlides = ">v<v>v<";

    private static MoonieModel Model => MoonieModel.inst;

    /// <summary>Cells share 504 across the inner columns, or 586 down the inner rows when that is less, up to 77.</summary>
    [Theory]
    [InlineData(9, 9, 72)]
    [InlineData(7, 7, 77)]
    [InlineData(8, 12, 58.6f)]
    public void The_cells_share_the_board_s_room(int width, int height, float cell) =>
        Assert.Equal(cell, MoonieDefine.CellSize(width, height), 0.001f);

    [Fact]
    public void The_board_is_drawn_at_its_cell_size()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.MOONIE, stage: 3);
        var floor = game.Find<UIMooniePlayFrame>().Floor;
        Assert.Equal(MoonieDefine.CellSize(Model.Board.Width, Model.Board.Height), floor.Layout.CellSize);
    }

    /// <summary>
    /// After the first stored slide and its reverse, a painter away from the start shows that the
    /// first was taken, while a reverse leading back to the start was refused.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    public void A_tutorial_takes_only_the_fingers_swipes_and_one_hint_finishes_it(int stage, int swipes)
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.MOONIE, stage: stage);
        var first = MoonieBoard.Slides(Model.StoredPath)[0];
        MoonieKit.Slide(game, first, -first);
        Assert.NotEqual(Model.Board.Start, Model.Painter);
        game.Tap("btnReset");
        game.Advance(0.5);

        // Each swipe of the finger starts at the painter and runs along its row or column.
        var frame = game.Find<MooniePlayWindow>().Frame;
        // Follows the guide to its end while the callback checks each swipe: it begins within one
        // and a half cells of the painter and stays on one axis to within a pixel.
        Assert.Equal(swipes, game.FollowSwipeGuide((from, to) =>
        {
            var painter = frame.Player.StageCenter;
            Assert.InRange(Vector2.Distance(painter, from), 0, frame.Floor.Layout.CellSize * 1.5f);
            Assert.True(MathF.Abs(painter.X - to.X) < 1 || MathF.Abs(painter.Y - to.Y) < 1, $"the swipe to {to} leaves the line of the painter at {painter}");
        }));

        // Entering again gives an unplayed board, so the win below is owed to the single hint and
        // not to the swipes above.
        game.Enter(GameName.MOONIE, stage: stage);
        game.Tap("comAdTips");
        game.WaitUntil(() => game.Find<MooniePlayWindow>().IsWon);
    }

    [Fact]
    public void One_drag_makes_several_slides_and_a_short_or_blocked_one_none()
    {
        using var game = Open();
        var from = PuzzleWindow.PlayArea.Center;
        game.Drag(from, from + new Vector2(9, 0));
        // An even diagonal must not count as a slide right, which is open from the start; down is
        // blocked by a wall.
        game.Drag(from, from + new Vector2(15, 15));
        Assert.Single(Model.Painted);
        Assert.DoesNotContain(MoonieModel.SOUND_MOVE, game.Sounds);

        // One press with a corner in it: the first leg slides from (1, 1) to (3, 1), and the
        // second goes on down to (3, 3) without a lift.
        game.Drag([from, from + new Vector2(60, 0), from + new Vector2(60, 60)], stride: 6);
        Assert.Equal(new Cell(3, 3), Model.Painter);
    }

    [Fact]
    public void A_hint_shows_five_slides_which_a_reset_keeps_and_the_next_goes_on()
    {
        using var game = Open();
        var window = game.Find<MooniePlayWindow>();
        game.Tap("comAdTips");
        // This tap, the swipe and the home button all come while the hint is playing. None may
        // act, so one tip is counted and the window stays.
        game.Tap("comAdTips");
        game.Swipe(Cell.Right);
        game.Tap("btnHome");
        game.WaitUntil(() => !window.IsBusy);
        // Right, down, left, down, right leads through (3, 1), (3, 3), (1, 3) and (1, 5) to (3,
        // 5).
        Assert.Equal((new Cell(3, 5), 1), (Model.Painter, GamePlayMonitor.TipCount));
        Assert.Equal(5, game.Sounds.Count(sound => sound == MoonieModel.SOUND_MOVE));

        MoonieKit.Slide(game, Cell.Down);
        game.Tap("btnReset");
        game.WaitUntil(() => !window.IsBusy);
        // The reset takes back the player's slide down but not the hint's five, which painted 3 +
        // 1 + 3 + 1 + 3 = 11 cells.
        Assert.Equal((new Cell(3, 5), 11), (Model.Painter, Model.Painted.Count));

        CharModel.inst.AddGold(100);
        game.Tap("comAdTips");
        game.WaitUntil(() => window.IsWon);
    }

    [Fact]
    public void Every_third_reset_brings_up_the_wheel()
    {
        using var game = Open();
        // The tries are passed on in threes: the count stays 0 for two resets and becomes 3 at the
        // third. No slide is made, so resetting an untouched board counts here.
        foreach (var tries in (int[])[0, 0, 3])
        {
            game.Tap("btnReset");
            Assert.Equal(tries, RouletteModel.inst.tryCount);
            game.Advance(0.5);
        }
    }

    [Fact]
    public void Closing_stops_the_windows_own_routines_and_no_others()
    {
        using var game = Open();
        // Started outside the window and far longer than the three seconds below, so it can have
        // ended by then only if closing the window stopped it.
        var other = Core.inst.StartRoutine([Wait.Seconds(60)]);
        game.Tap("comAdTips");
        game.Back();
        game.Advance(3);
        Assert.True(other.IsRunning);
        Assert.Single(Model.Painted);
    }

    [Fact]
    public void The_searching_hint_finishes_the_board_from_where_the_painter_is()
    {
        using var game = Open();
        var window = game.Find<MooniePlayWindow>();
        MoonieKit.Slide(game, Cell.Right, Cell.Down);
        var search = window.HintStart();
        // Waits in real time without stepping the game; the frames that play the found slides come
        // from the next line.
        SpinWait.SpinUntil(() => search.IsCompleted);
        game.WaitUntil(() => window.IsWon);
    }

    [Fact]
    public void The_last_stage_can_be_won()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.MOONIE, GameMode.ELITE2, stage: 50);
        game.Win();
        Assert.True(Model.IsAllPainted);
    }

    /// <summary>
    /// Each row swaps a fragment wherever it occurs in the sound level's JSON, so the fragment must
    /// occur there or the level would stay playable. The last row drops (2, 1), the first cell the
    /// painter crosses.
    /// </summary>
    [Theory]
    [InlineData("9", "2")]
    [InlineData("[1,", "[2,")]
    [InlineData("[1,", "[7,")]
    [InlineData(",5]", ",4]")]
    [InlineData("{\"X\":2,\"Y\":1},", "")]
    public void A_broken_level_is_refused(string sound, string broken) =>
        OneLevel.AssertRefused(GameName.MOONIE, Level().Replace(sound, broken));

    private static HeadlessGame Open() => OneLevel.Open(GameName.MOONIE, Level());

    private static string Level()
    {
        var board = MoonieSketch.Board(Snake);
        return board.ToLevel(board.PathOf(MoonieSketch.Slides(SnakeSlides))).ToJson();
    }
}
