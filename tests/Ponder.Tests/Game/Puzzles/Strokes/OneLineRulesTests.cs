/*
 * Checks the rules of the one-stroke puzzle without its window: legal moves and undo on
 * OneLineStroke, editing and the text form of PathData, and the path search of PathTool. Levels
 * come from the edge notation of StrokeSketch.Grid, with points 0 to 8 in rows.
 */
using Ponder.Puzzles.OneLine;
using static Ponder.Tests.StrokeSketch;

namespace Ponder.Tests;

public class OneLineRulesTests
{
    /// <summary>
    /// Each row gives the edges, the points tried and the points that remain after refused moves
    /// are skipped. For "0=1" and "1010" the third pass is refused, leaving 101. With 1@7, reaching
    /// 1 jumps to 7, so 4 is refused and 8 is taken: 018.
    /// </summary>
    [Theory]
    [InlineData("0-1", "101", "10")]
    [InlineData("0=1", "1010", "101")]
    [InlineData("0>1", "10", "")]
    [InlineData("0}1 1-4 0-4", "0101401", "01401")]
    [InlineData("0~1", "01", "01")] // Starting on a trigger flips nothing.
    [InlineData("0~1 0-3", "301", "30")]
    [InlineData("0~1 0=3 3-4 1-4", "303410", "303410")]
    [InlineData("0~1 0=3 0-4 3-4", "303401", "303401")]
    [InlineData("0-1 1-4 7-8 1@7", "0148", "018")]
    [InlineData("0-1 7-8 1@7", "180", "10")] // Nor does starting on a transfer point jump.
    public void A_stroke_takes_the_legal_moves_and_undo_gives_all_back(string edges, string tried, string walked)
    {
        var stroke = new OneLineStroke(Grid(edges));
        stroke.StartAt(Points(tried)[0]);
        Array.ForEach(Points(tried)[1..], point => stroke.TryPassPoint(point));
        Assert.Equal(Points(walked), stroke.Walked);

        // One undo succeeds per move. The call after that returns false, and no lone start point
        // may be left behind.
        for (var moves = walked.Length - 1; moves > 0; moves--)
        {
            Assert.True(stroke.Undo());
        }

        Assert.False(stroke.Undo());
        Assert.Empty(stroke.Walked);
        Assert.All(stroke.Edges, edge => Assert.Equal((edge.Kind.Passes, false), (edge.PassesLeft, edge.IsFlipped)));
    }

    [Fact]
    public void Editing_keeps_the_conventions_and_the_text_keeps_the_level()
    {
        var level = Grid("5-2 2-5 2-4 4>3 3~6 7=6 8}7 0-1 0-3 1@8");
        level.RemoveLink(5, 2, alsoReverse: false);
        Assert.Equal([5, 4], level.dicPointLink[2]);
        level.RemoveLink(3, 0, alsoReverse: true);
        // Removing point 1 also drops its links and its place in the transfer pair. The next added
        // point takes the free index 1, and SetTransfer puts it behind 8, giving [8,1].
        level.RemovePoint(1);
        Assert.Empty(level.dicPointLink[0]);
        level.AddPoint(new Vector2(0.12345f, -0.0001f));
        level.SetTransfer(1);

        var text = level.ParseToJson([2, 5]);
        Assert.StartsWith("""{"result":"2,5","points":[{"index":0,""", text);
        Assert.Contains("""{"index":1,"x":0.123,"y":0,"z":0,"link":"","doubleLink":"",""", text);
        Assert.EndsWith("\"transferPoints\":\"[8,1]\"}", text);

        var read = new PathData();
        read.ParseFromJson(text);
        // Links are read back in ascending order, although editing had left them as 5, 4.
        Assert.Equal([4, 5], read.dicPointLink[2]);
        Assert.Equal([PointType.NORMAL, PointType.TRANSFER, PointType.DYNAMIC], Points("013").Select(read.TypeOf));
        Assert.Equal(text, read.ParseToJson(read.lstResultPath));
    }

    [Fact]
    public void The_search_finds_the_shortest_way_along_the_stored_direction()
    {
        using var game = HeadlessGame.StartBare();
        var level = Grid("0-1 1-2 2-5 5-8 0-3 3-4 1-5 4-6 6-8");
        // The positions lie off the grid and resolve to the nearest points, 0 and 8. The way over
        // 1 and 5 has three edges, the others four.
        Assert.Equal([0, 1, 5, 8], PathTool.FindPath(level, new Vector2(-3, 3), new Vector2(3, -3)));
        Assert.Equal([0, 3], PathTool.FindPath(level, 0, 3));
        // The pairs run in the order of the warnings expected below. 8 to 0 fails because the
        // links are stored from the smaller point to the larger.
        Assert.All([(8, 0), (1, 1), (9, 1), (1, 9)], ends => Assert.Null(PathTool.FindPath(level, ends.Item1, ends.Item2)));
        Assert.Equal(["unfind path!", "startIndex equal endIndex!", "unfind startIndex!", "unfind endIndex!"], game.Warnings);
    }
}
