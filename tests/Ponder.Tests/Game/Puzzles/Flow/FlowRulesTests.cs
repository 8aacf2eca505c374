/*
 * Checks the rules of the connect puzzle on FlowGrid and FlowLinks without a window. A touch is
 * played as StartLink on a cell, OnLink for each cell it reaches and EndLink when it lifts. Hold
 * stops before EndLink, so a test can look at the state in mid-touch, and Draw completes the
 * touch. The boards come from FlowSketch and are five cells wide, so a cell's number is five times
 * its row plus its column.
 */
using Ponder.Puzzles.Flow;

namespace Ponder.Tests;

public class FlowRulesTests
{
    /// <summary>
    /// On square cells the order is left, right, next row, previous row, with missing ones left
    /// out: 9 ends its row, so it gives 8, 14, 4 and not 10. On hexes the even column 2 touches its
    /// side columns in the next row too (11 and 13 for cell 7), and the odd column 3 in the
    /// previous row (2 and 4 for cell 8).
    /// </summary>
    [Theory]
    [InlineData(FlowLevelType.Rect, 0, new[] { 1, 5 })]
    [InlineData(FlowLevelType.Warps, 9, new[] { 8, 14, 4 })]
    [InlineData(FlowLevelType.Hexes, 1, new[] { 0, 2, 6 })]
    [InlineData(FlowLevelType.Hexes, 7, new[] { 6, 8, 11, 13, 12, 2 })]
    [InlineData(FlowLevelType.Hexes, 8, new[] { 7, 9, 2, 4, 13, 3 })]
    public void Neighbours_come_in_a_fixed_order_and_never_wrap(FlowLevelType type, int cell, int[] around)
    {
        // The answer covers just cells 0 and 14, enough to make three rows. The rest are holes,
        // and they are still listed as neighbours.
        var grid = new FlowGrid(FlowSketch.Level(type, 5, [0, 14]));
        Assert.Equal(around, grid.GetAroundGridList(cell));
        Assert.All(around, next => Assert.Equal(1, Vector2.Distance(grid.CenterOf(cell), grid.CenterOf(next)), 0.001f));
    }

    /// <summary>
    /// In order: a lone touch leaves no line; a line that stops on 3 is carried to its goal on 4; 4
    /// to 7 goes round the foreign end 9; a touch on the foreign end 5 stops the line beside it, on
    /// 6; going back to 1 shortens the line; and nothing is added after the goal.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new int[0])]
    [InlineData(new[] { 0, 3 }, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { 4, 7 }, new[] { 4, 3, 2, 7 })]
    [InlineData(new[] { 0, 1, 5 }, new[] { 0, 1, 6 })]
    [InlineData(new[] { 0, 2, 12, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 0, 4, 8 }, new[] { 0, 1, 2, 3, 4 })]
    public void A_line_fills_gaps_avoids_foreign_ends_and_stops_at_its_goal(int[] touched, int[] line) =>
        Assert.Equal(line, Draw(Links(FlowSketch.Rows), touched).Lines[0]);

    [Fact]
    public void A_cut_heals_until_the_touch_ends_and_sounds_once()
    {
        var links = Draw(Links(FlowSketch.Rows), 5, 9);
        var (cuts, tries) = (0, 0);
        links.OtherLineCut += () => cuts++;
        links.TryFailed += () => tries++;

        Hold(links, 0, 2, 7, 12);
        Assert.Equal((1, 1), (links.GetTailIndex(1), cuts));
        Array.ForEach([7, 2], cell => links.OnLink(cell));
        Assert.Equal((4, 1), (links.GetTailIndex(1), tries));
        links.OnLink(7);
        links.EndLink();
        Assert.Equal([5, 6], links.Lines[1]);

        Draw(links, 0, 1, 6);
        Assert.Empty(links.Lines[1]);
    }

    [Fact]
    public void Lines_cross_a_bridge_but_cannot_turn_on_it()
    {
        var links = Draw(Links(FlowSketch.Crossing), 0, 5, 6, 7, 8, 9, 4);
        // The line enters the bridge from above, so it may not turn to 6 and waits on 7. The touch
        // on 17 then takes it straight on through 12.
        Hold(links, 1, 2, 7, 6);
        Assert.Equal([1, 2, 7], links.Lines[1]);
        links.OnLink(17);
        links.EndLink();
        Assert.Equal(2, links.GetLinkCompleteColorCount());
    }

    [Fact]
    public void Touching_a_bridge_does_not_pick_up_a_hinted_line()
    {
        var links = Links(FlowSketch.Crossing);
        Assert.Equal(0, links.LinkTip());
        Assert.False(links.StartLink(7));
        // The hinted line runs across the bridge and this free one down it. A touch on 7 is
        // refused even now that a free line passes there.
        Draw(links, 1, 2, 7, 12, 17);
        Assert.False(links.StartLink(7));
        Assert.Equal(2, links.GetLinkCompleteColorCount());
    }

    [Fact]
    public void A_free_line_over_a_hinted_one_can_be_picked_up_on_the_bridge()
    {
        var level = FlowSketch.Crossing;
        // Swapping the first two answers makes the hinted colour 0 the line that runs down, so the
        // free colour 1 runs across and the touch takes it. The sketch builds a new level at each
        // call, so the swap stays in this test.
        level.lstAnswer.Reverse(0, 2);
        var links = Links(level);
        links.LinkTip();
        Draw(links, 0, 5, 6, 7, 8, 9, 4);
        Assert.True(links.StartLink(7));
        Assert.Equal([0, 5, 6, 7], links.Lines[1]);
    }

    [Fact]
    public void A_hinted_line_cannot_be_entered_and_outlasts_a_reset()
    {
        var links = Links(FlowSketch.Rows);
        links.LinkTip();
        Draw(links, 5, 6, 1);
        Assert.Equal([5, 6], links.Lines[1]);
        links.Reset();
        Assert.Equal([5, 0, 0], links.Lines.Select(line => line.Count));
    }

    private static FlowLinks Links(FlowLevelData level) => new(new FlowGrid(level));

    /// <summary>
    /// Leaves the touch open; the caller ends it with EndLink where the final state matters. The
    /// first cell goes to OnLink as well as to StartLink.
    /// </summary>
    private static void Hold(FlowLinks links, params int[] cells)
    {
        Assert.True(links.StartLink(cells[0]));
        Array.ForEach(cells, cell => links.OnLink(cell));
    }

    private static FlowLinks Draw(FlowLinks links, params int[] cells)
    {
        Hold(links, cells);
        links.EndLink();
        return links;
    }
}
