/*
 * Checks the weave rules and the solver without starting a game, and then replays the shipped
 * solutions against the same rules. Points are numbered row by row on a grid five wide, so 12 is
 * column 2 of row 2, counted from zero. A move pulls a line to a point, which puts two lines in
 * place of one; WeaveRules judges it with IsLegal and Conflict, and Apply returns the new lines.
 */
using Ponder.Puzzles.WeaveLine;
using Ponder.Workshop.Puzzles.WeaveLine;

namespace Ponder.Tests;

public class WeaveLineRulesTests
{
    /// <summary>A line along the top from column 1 to 3, and one below it along the middle.</summary>
    private static readonly WeaveStroke[] Bars = [new(1, 3), new(11, 13)];

    /// <summary>
    /// Dropping on 22 draws a line from (1, 0) to (2, 4), which cuts the lower bar at (1.5, 2).
    /// Dropping on 4 folds the bar back over itself between columns 3 and 4, and the conflict is
    /// the middle, 3.5.
    /// </summary>
    [Theory]
    [InlineData(1, false, null, null)]
    [InlineData(2, true, null, null)]
    [InlineData(4, false, 3.5f, 0f)]
    [InlineData(12, true, null, null)]
    [InlineData(22, false, 1.5f, 2f)]
    [InlineData(21, false, 2f, 2f)]
    public void A_drop_may_touch_a_line_but_not_cross_or_overlap_one(int point, bool isLegal, float? x, float? y)
    {
        var move = new WeaveMove(Bars[0], point);
        Assert.Equal(isLegal, WeaveRules.IsLegal(Bars, move));
        if (x is not null)
        {
            Assert.Equal(new Vector2(x.Value, y!.Value), WeaveRules.Conflict(Bars, move));
        }
    }

    [Fact]
    public void Lines_are_split_where_they_are_dropped_on_and_where_they_pass_an_end()
    {
        WeaveStroke[] dropped = [new(1, 12), new(3, 12), new(11, 12), new(12, 13)];
        Assert.Equal(dropped.ToHashSet(), WeaveRules.Apply(Bars, new(Bars[0], 12)).ToHashSet());

        // The stretch from 1 to 21 passes 11, where the other line ends, and is split there. The
        // line is stored as 3 to 1 and moved as 1 to 3, so its direction must not matter.
        WeaveStroke[] passed = [new(10, 11), new(1, 11), new(11, 21), new(3, 21)];
        Assert.Equal(passed.ToHashSet(), WeaveRules.Apply([new(3, 1), new(10, 11)], new(new(1, 3), 21)).ToHashSet());
    }

    [Fact]
    public void Figures_are_equal_however_their_straight_stretches_are_divided()
    {
        Assert.True(WeaveRules.StepsOf([new(4, 20)]).SetEquals(WeaveRules.StepsOf([new(12, 4), new(8, 20)])));
        Assert.False(WeaveRules.StepsOf([new(4, 20)]).SetEquals(WeaveRules.StepsOf([new(4, 8), new(12, 20)])));
    }

    [Fact]
    public void The_solver_finds_the_shortest_way_and_none_where_there_is_none()
    {
        WeaveStroke[] zigzag = [new(10, 1), new(1, 23), new(23, 14)];
        Assert.Equal(2, new WeaveSolver(zigzag, isCopy: false).Solve([new(10, 14)])?.Moves.Count);
        // A drop adds two line ends at its point, so the points with an odd number of ends cannot
        // change: they are 10 and 14 in the figure, but 10 and 23 at this start.
        Assert.Null(new WeaveSolver(zigzag, isCopy: false).Solve([new(10, 23)]));
    }

    [Fact]
    public void Every_shipped_solution_is_legal_without_the_lock_and_only_tutorials_have_masks()
    {
        foreach (var mode in Enumerable.Range(0, 5).Select(mode => (GameMode)mode))
        {
            foreach (var (index, text) in LevelFiles.Read(GameName.WEAVE_LINE, mode).Index())
            {
                var level = Json.Read(text, WeaveLineJson.Default.WeaveLineLevelData);
                var isGuide = WeaveLineDefine.LST_GUIDE_LEVEL.Contains(new StageId(GameName.WEAVE_LINE, mode, index + 1).Key);
                Assert.Equal(isGuide ? level.lstTips.Count : 0, level.lstGuideMask.Count);

                WeaveStroke[] lines = [.. level.lstInitLine.Select(WeaveStroke.Of)];
                foreach (var move in level.lstTips.Select(WeaveMove.Of))
                {
                    // Each move must pull on a line left by the moves before it, so their order in
                    // the file counts.
                    Assert.True(lines.Contains(move.Line) && WeaveRules.IsLegal(lines, move));
                    lines = WeaveRules.Apply(lines, move);
                }
            }
        }
    }
}
