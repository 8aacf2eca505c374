namespace Ponder.Puzzles.Windowless;

/// <summary>Thins the outlines of one block. Points on or near its bounds always stay, so that its seams keep matching.</summary>
/// <param name="epsilon">The tolerance; below 1, nothing is removed.</param>
/// <param name="lower">The corner of the bounds with the least coordinates.</param>
/// <param name="upper">The opposite corner.</param>
public sealed class BlockSimplification(long epsilon, Vector2i lower, Vector2i upper)
{
    public Vector2i[] Execute(Vector2i[] polygon)
    {
        var isRemoved = new bool[polygon.Length];
        if (epsilon >= 1)
        {
            RamerDouglasPeucker(polygon, isRemoved, 0, polygon.Length - 1);
        }

        return [.. polygon.Where((_, index) => !isRemoved[index])];
    }

    /// <summary>The stretches of an outline that do not lie on the bounds, in world units.</summary>
    public IEnumerable<Vector2[]> OpenEdges(Vector2i[] polygon)
    {
        List<List<Vector2>> chains = [[]];
        var previous = polygon[^1];
        foreach (var point in polygon.Append(polygon[0]))
        {
            if ((GetMask(point) & GetMask(previous)) != 0)
            {
                chains.Add([]);
            }

            chains[^1].Add(point.ToVector2f());
            previous = point;
        }

        return chains.Where(chain => chain.Count >= 2).Select(chain => chain.ToArray());
    }

    /// <summary>A bit for each side of the bounds that a point lies on.</summary>
    private int GetMask(Vector2i p) =>
        (p.X == lower.X ? 1 : 0) | (p.X == upper.X ? 2 : 0) | (p.Y == lower.Y ? 4 : 0) | (p.Y == upper.Y ? 8 : 0);

    private bool PointNotLieOnEdges(Vector2i p) =>
        Math.Min(Math.Min(p.X - lower.X, p.Y - lower.Y), Math.Min(upper.X - p.X, upper.Y - p.Y)) > epsilon;

    private void RamerDouglasPeucker(Vector2i[] polygon, bool[] isRemoved, int first, int last)
    {
        if (last - first < 2)
        {
            return;
        }

        float Distance(int index) =>
            polygon[index].ToVector2f().DistanceToLine(polygon[first].ToVector2f(), polygon[last].ToVector2f()) * VectorEx.float2int64;

        var between = Enumerable.Range(first + 1, last - first - 1).ToList();
        var farthest = between.MaxBy(Distance);
        if (Distance(farthest) > epsilon)
        {
            RamerDouglasPeucker(polygon, isRemoved, first, farthest);
            RamerDouglasPeucker(polygon, isRemoved, farthest, last);
        }
        else
        {
            between.ForEach(index => isRemoved[index] = PointNotLieOnEdges(polygon[index]));
        }
    }
}
