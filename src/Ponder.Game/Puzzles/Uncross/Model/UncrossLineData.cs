namespace Ponder.Puzzles.Uncross;

/// <summary>A line between two points, given by their indices.</summary>
public readonly record struct UncrossLineData(int point1, int point2)
{
    public bool EndsAt(int point) => point == point1 || point == point2;

    public bool HasSamePoint(UncrossLineData other) => EndsAt(other.point1) || EndsAt(other.point2);

    public Segment Between(IReadOnlyList<Vector2> points) => new(points[point1], points[point2]);

    /// <summary>Touching counts as crossing, but two lines of one point never cross.</summary>
    public bool IsCross(UncrossLineData other, IReadOnlyList<Vector2> points) =>
        !HasSamePoint(other) && Between(points).Intersects(other.Between(points));
}
