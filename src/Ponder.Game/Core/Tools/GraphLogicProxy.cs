namespace Ponder;

/// <summary>Cuts a rectangle of whole units into random polygons, and merges, splits and measures them.</summary>
public static class GraphLogicProxy
{
    private const double CutsPerUnit = 0.6;

    /// <summary>A fresh partition. Merging is what brings it down to a number of shapes.</summary>
    public static List<List<Position2D>> RandomShapeHandle(int lineCount, int columnCount)
    {
        var partition = GenerateSmallQuad(lineCount, columnCount);
        DeleteUselessVertex(partition);
        return partition;
    }

    /// <summary>A grid of quadrilaterals whose lines run straight one way, so that none can overlap, and zigzag the other.</summary>
    public static List<List<Position2D>> GenerateSmallQuad(int lineCount, int columnCount)
    {
        var (rows, columns) = ((int)Math.Round(lineCount * CutsPerUnit), (int)Math.Round(columnCount * CutsPerUnit));
        var xs = Enumerable.Range(0, rows + 1).Select(_ => GetRandom(0, columnCount, columns)).ToList();
        var ys = Enumerable.Range(0, columns + 1).Select(_ => GetRandom(0, lineCount, rows)).ToList();
        var isStraightDown = Rng.Range(0, 2) == 0;
        Position2D Vertex(int i, int j) => isStraightDown ? new(xs[0][j], ys[j][i]) : new(xs[i][j], ys[0][i]);
        List<Position2D> Quad(int i, int j) => [Vertex(i, j), Vertex(i, j + 1), Vertex(i + 1, j + 1), Vertex(i + 1, j)];
        return [.. Cell.Grid(columns, rows).Select(cell => Quad(cell.Y, cell.X))];
    }

    /// <summary>The rising positions that cut a range into <paramref name="n"/> parts, its two ends included.</summary>
    public static List<int> GetRandom(int min, int max, int n)
    {
        List<int> cuts = [min, max, .. Enumerable.Range(0, Math.Max(0, n - 1)).Select(_ => Rng.Range(0, max - min - n))];
        return [.. cuts.Order().Select((cut, i) => i < n ? cut + i : cut).Order()];
    }

    public static float GetArea(List<Position2D> polygon) => Shape(polygon).Area;

    /// <summary>The least x and y, then the greatest; all 0 without vertices.</summary>
    public static float[] GetRect(List<Position2D> polygon)
    {
        var bounds = Shape(polygon).Bounds;
        return [bounds.X, bounds.Y, bounds.Right, bounds.Bottom];
    }

    public static void DeleteUselessVertex(List<List<Position2D>> partition) => partition.ForEach(DeleteUselessVertex);

    /// <summary>Removes, in one pass, vertices that repeat a neighbour or lie in line with both.</summary>
    public static void DeleteUselessVertex(List<Position2D> polygon)
    {
        for (var i = 0; i < polygon.Count; i++)
        {
            if (Turn(polygon, i) == 0)
            {
                polygon.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether two edges run against each other along a stretch of one line, as the shared edge of neighbours does.</summary>
    public static bool IsLineOverlap(Position2D a1, Position2D a2, Position2D b1, Position2D b2)
    {
        var (a, b) = (new Segment(a1, a2), new Segment(b1, b2));
        return Vector2.Dot(a.B - a.A, b.B - b.A) < 0 && a.Intersection(b, tolerance: 1e-5f) is { IsPoint: false };
    }

    public static bool HasSameEdge(List<Position2D> first, List<Position2D> second) => SharedEdges(first, second).Any();

    /// <summary>Lets the smallest polygons swallow their neighbours until so many are left, or none can.</summary>
    public static void MergeShape(List<List<Position2D>> partition, int shapeCount)
    {
        for (var before = int.MaxValue; partition.Count > shapeCount && partition.Count < before;)
        {
            before = partition.Count;
            var sorted = partition.OrderBy(GetArea).ToList();
            partition.Clear();
            partition.AddRange(sorted);
            foreach (var polygon in sorted.Take(shapeCount))
            {
                if (partition.Skip(shapeCount).Where(other => HasSameEdge(polygon, other)).ToList() is [_, ..] around)
                {
                    var picked = Rng.Pick(around);
                    MergeShape(polygon, picked);
                    partition.Remove(picked);
                }
            }
        }
    }

    /// <summary>Joins a polygon into another along the first edge that they share, if there is one.</summary>
    public static void MergeShape(List<Position2D> into, List<Position2D> other)
    {
        if (SharedEdges(into, other).Take(1).ToList() is [var (mine, theirs)])
        {
            into.InsertRange(mine + 1, Run(other, theirs + 1, other.Count));
            DeleteUselessVertex(into);
        }
    }

    /// <summary>Halves every polygon but a triangle, starting from its reflex vertex if it has one.</summary>
    public static void SplitQuad(List<List<Position2D>> partition)
    {
        foreach (var polygon in partition.Where(polygon => polygon.Count > 3).Reverse().ToList())
        {
            var reflex = Enumerable.Range(0, polygon.Count).LastOrDefault(i => Turn(polygon, i) <= 0, -1);
            var (start, half) = (reflex >= 0 ? reflex : Rng.Range(0, polygon.Count), polygon.Count / 2);
            partition.Add(Run(polygon, start, half + 1));
            partition.Add(Run(polygon, start + half, polygon.Count - half + 1));
            partition.Remove(polygon);
        }
    }

    private static Polygon Shape(List<Position2D> polygon) => new(polygon.Select(vertex => (Vector2)vertex));

    private static Position2D At(List<Position2D> polygon, int index) => polygon[(index + polygon.Count) % polygon.Count];

    private static List<Position2D> Run(List<Position2D> polygon, int start, int count) =>
        [.. Enumerable.Range(start, count).Select(index => At(polygon, index))];

    private static double Turn(List<Position2D> polygon, int index) =>
        Vectors.Cross((Vector2)polygon[index] - At(polygon, index - 1), (Vector2)At(polygon, index + 1) - polygon[index]);

    private static IEnumerable<(int, int)> SharedEdges(List<Position2D> first, List<Position2D> second) =>
        from i in Enumerable.Range(0, first.Count)
        from k in Enumerable.Range(0, second.Count)
        where IsLineOverlap(first[i], At(first, i + 1), second[k], At(second, k + 1))
        select (i, k);
}
