/*
 * Plays the connect puzzle through its window in a headless game: guide, tips, messages, touch
 * handling and the refusal of broken levels. Open writes a sketched level to its text form and
 * starts the game on it, so such a level passes through the same reading and checking as a stored
 * one. Moves go in as drawn lines or drags, and results are read from the window or from the
 * shared FlowModel. The solver test stands apart and works on plain graphs.
 */
using Ponder.Puzzles.Flow;
using Ponder.Workshop.Puzzles.Flow;

namespace Ponder.Tests;

public class FlowPlayTests
{
    /// <summary>
    /// Taken from the module, so a game added there is covered by the theories below without a
    /// change here.
    /// </summary>
    public static TheoryData<GameName> Games => [.. new FlowModule().Games];

    private static FlowLinks Links => FlowModel.inst.Links;

    [Theory]
    [MemberData(nameof(Games))]
    public void The_finger_shows_each_line_of_the_guide_in_turn(GameName type)
    {
        using var game = HeadlessGame.Start();
        game.Enter(type);
        var window = game.Find<FlowWindow>();
        Assert.NotEmpty(LobbyUtils.GetGameName(type));

        foreach (var cells in FlowModel.inst.levelData.lstAnswer.Select(answer => answer.lstGridIndex))
        {
            // The finger must come within a pixel of the line's last cell before that line is
            // drawn. This proves that the guide has moved on to the next line after the one before
            // was joined.
            game.WaitUntil(() => Vector2.Distance(window.Guide.frmFinger.Position, window.Board.Layout.CenterOf(cells[^1]) + FlowDefine.GUIDE_FINGER_OFFSET) < 1);
            game.DrawLine(cells);
        }

        Assert.True(window.IsWon);
        Assert.False(window.Guide.frmFinger.Visible);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Tips_finish_a_half_played_last_stage(GameName type)
    {
        using var game = HeadlessGame.Start();
        game.Enter(type, GameMode.ELITE2, stage: 50);
        var answers = FlowModel.inst.levelData.lstAnswer;
        // Leaves out the first two lines, so that two tips, one line each, have to finish the
        // stage.
        answers[2..].ForEach(answer => game.DrawLine(answer.lstGridIndex));
        game.Tap("comAdTips");
        game.Tap("comAdTips");
        game.WaitUntil(() => StageModel.inst.HasPassed(type, GameMode.ELITE2, 50));
        Assert.Single(game.Sounds, FlowDefine.SOUND_FINISH);
    }

    [Fact]
    public void Joining_every_pair_too_soon_is_explained_once_and_a_tip_mends_the_short_line()
    {
        using var game = Open(FlowSketch.Detour);
        // Joins 0 to 5 by the short way and leaves 3 and 4 empty. With the second line every pair
        // is joined, yet the board is not full, which brings up the message.
        game.DrawLine(0, 1, 2, 5);
        game.DrawLine(6, 7, 8);
        game.Find<ConfirmWindow>();
        Assert.Contains(game.Texts, text => text.Contains("empty cells"));
        game.Tap("btnConfirm");
        game.Advance(1);

        // Drawing the line again from its other end joins every pair a second time, and now no
        // message may appear.
        game.DrawLine(8, 7, 6);
        Assert.False(game.IsShowing<ConfirmWindow>());
        Assert.Equal(1, RouletteModel.inst.tryCount);
        game.Tap("comAdTips");
        Assert.True(game.Find<FlowWindow>().IsWon);
    }

    [Fact]
    public void A_touch_beside_the_board_takes_the_nearest_cell_but_not_while_it_is_built()
    {
        using var game = Open(FlowSketch.Rows);
        // The sketch sets neither value, so both must come from entering stage 2.
        Assert.Equal((1, 2), (FlowModel.inst.levelData.mode, FlowModel.inst.levelData.level));
        game.Drag(new Vector2(10, 250), new Vector2(630, 250));
        Assert.True(Links.IsLinkComplete(0));

        // Joining again rebuilds the board. The line drawn straight after it, with no time passed,
        // must be ignored.
        Shortcuts.Join(GameSltInfo.Stage);
        game.DrawLine(0, 4);
        Assert.Empty(Links.Lines[0]);
    }

    /// <summary>
    /// The cases break one thing each: a width that no longer fits the 15 cells, a line that jumps
    /// from 5 to 7, and a cell off the board. If the sound text were not found, the level would
    /// stay playable and the test would fail.
    /// </summary>
    [Theory]
    [InlineData("\"width\":5", "\"width\":4")]
    [InlineData("[5,6,7,8,9]", "[5,7,6,8,9]")]
    [InlineData("[5,6,7,8,9]", "[5,6,7,8,99]")]
    public void A_broken_level_is_refused(string sound, string broken)
    {
        var level = FlowIOManager.Format(FlowSketch.Rows).Replace(sound, broken);
        using var game = HeadlessGame.Start(GameOptions.WithLevel(GameName.FLOW, level));
        game.ExpectError("cannot be played", () => game.Enter(GameName.FLOW, stage: 2));
        Assert.False(game.IsShowing<FlowWindow>());
    }

    [Fact]
    public void The_solver_accepts_a_board_only_when_it_has_one_solution()
    {
        var graph = PathCover.GraphOf([.. Cell.Grid(3, 3)]);
        Assert.NotNull(FlowSolver.Rate(graph, [[0, 2], [3, 5], [6, 8]]));
        // Null also stands for no solution: 1 to 7 and 3 to 5 would have to cross in the middle
        // cell.
        Assert.Null(FlowSolver.Rate(graph, [[1, 7], [3, 5]]));

        // Either pair can take either of the two free nodes.
        int[][] twoWays = [[4, 5], [4, 5], [4, 5], [4, 5], [0, 1, 2, 3], [0, 1, 2, 3]];
        Assert.Null(FlowSolver.Rate(twoWays, [[0, 1], [2, 3]]));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static HeadlessGame Open(FlowLevelData level)
    {
        var game = HeadlessGame.Start(GameOptions.WithLevel(GameName.FLOW, FlowIOManager.Format(level)));
        game.Enter(GameName.FLOW, stage: 2);
        return game;
    }
}
