/*
 * Runs the rectangle partitioning behind GraphLogicProxy and checks its geometry. A seeded sweep
 * makes a partition, sometimes splits it, then merges it, and calls AssertCovers after each
 * change. Splitting and merging edit the list they are given, so every stage works on the result
 * of the one before. The other tests use small hand-made polygons whose results can be worked out
 * on paper.
 */
using static Ponder.GraphLogicProxy;

namespace Ponder.Tests;

public class GraphLogicProxyTests
{
    [Fact]
    public void The_pieces_cover_their_rectangle_without_overlap_however_they_are_merged_or_split()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            using var scope = Scope.Create();
            Scope.Set<IHost>(new HeadlessHost(new Random(seed)));
            // Lines and columns both run from 3 to 9, and shapes from 1 to 4. Seed 10 gives 3 + 3
            // = 6 lines, 3 + 1 = 4 columns and 3 shapes. The 196 combinations have all come up by
            // seed 195.
            var (lines, columns, shapes) = (3 + seed % 7, 3 + seed / 7 % 7, 1 + seed % 4);
            var partition = RandomShapeHandle(lines, columns);
            AssertCovers(partition, lines, columns);
            // Even seeds merge triangles into 1 or 3 shapes; odd seeds merge the unsplit pieces
            // into 2 or 4.
            if (seed % 2 == 0)
            {
                SplitQuad(partition);
                Assert.All(partition, polygon => Assert.Equal(3, polygon.Count));
                AssertCovers(partition, lines, columns);
            }

            MergeShape(partition, shapes);
            Assert.Equal(shapes, partition.Count);
            AssertCovers(partition, lines, columns);
        }
    }

    [Fact]
    public void Cuts_rise_from_end_to_end_and_make_a_grid_of_three_fifths()
    {
        using var game = HeadlessGame.StartBare();
        Assert.Equal([0, 10], GetRandom(0, 10, 1));
        // Five parts of a length of 5 leave no choice: each cut must be one unit after the last.
        Assert.Equal([0, 1, 2, 3, 4, 5], GetRandom(0, 5, 5));
        Assert.Equal(3 * 2, GenerateSmallQuad(5, 4).Count);
    }

    [Fact]
    public void Merging_ends_when_nothing_can_be_merged()
    {
        using var game = HeadlessGame.StartBare();
        // These squares meet only at the point (1, 1). Without a common edge the merge must stop
        // at two pieces, though one was asked for.
        List<List<Position2D>> cornerToCorner = [Square(0, 0), Square(1, 1)];
        MergeShape(cornerToCorner, 1);
        Assert.Equal(2, cornerToCorner.Count);

        List<List<Position2D>> sideBySide = [Square(0, 0), Square(1, 0)];
        MergeShape(sideBySide, 0);
        Assert.Equal(2, sideBySide.Count);
        MergeShape(sideBySide, 1);
        Assert.Equal([0, 0, 2, 1], GetRect(Assert.Single(sideBySide)));
        Assert.False(HasSameEdge(Square(0, 0), Square(0, 0)));
    }

    [Fact]
    public void A_dart_is_split_at_its_notch_and_an_odd_polygon_loses_nothing()
    {
        using var game = HeadlessGame.StartBare();
        // The notch is at (2, 1). A cut from there to (2, 4) stays inside, while the other
        // diagonal would make triangles of 8 and 2 from an area of 6.
        List<Position2D> dart = [new(0, 0), new(2, 1), new(4, 0), new(2, 4)];
        List<Position2D> house = [new(0, 0), new(2, 0), new(2, 2), new(1, 3), new(0, 2)];
        List<List<Position2D>> partition = [dart, house];
        SplitQuad(partition);
        Assert.Equal(4, partition.Count);
        // The vertex lists are measured after the split, so SplitQuad must leave them as they
        // were: 6 + 5 = 11.
        Assert.Equal(GetArea(dart) + GetArea(house), partition.Sum(GetArea));
    }

    private static List<Position2D> Square(int x, int y) => [new(x, y), new(x + 1, y), new(x + 1, y + 1), new(x, y + 1)];

    private static void AssertCovers(List<List<Position2D>> partition, int lines, int columns)
    {
        var polygons = partition.Select(polygon => new Polygon(polygon.Select(vertex => (Vector2)vertex))).ToList();
        // Probes lie half a unit apart, and the uneven offset keeps them off the grid lines, where
        // two neighbours might both claim a point.
        var probes = Cell.Grid(2 * columns, 2 * lines).Select(cell => cell.ToVector() / 2 + new Vector2(0.1371f, 0.2913f));
        // Equal area alone would let an overlap make up for a gap; the probes below tell the two
        // apart.
        Assert.Equal(lines * columns, partition.Sum(GetArea));
        Assert.All(probes, probe => Assert.Single(polygons, polygon => polygon.Contains(probe)));
    }
}
