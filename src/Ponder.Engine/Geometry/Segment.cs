namespace Ponder.Engine.Geometry;

/// <summary>The straight line between two points. Its tests allow a tolerance and allocate nothing.</summary>
public readonly record struct Segment(Vector2 A, Vector2 B) : ICurve
{
    /// <summary>Things closer together than this touch.</summary>
    public const float Tolerance = 1e-6f;

    public float Length => Vector2.Distance(A, B);

    public Vector2 Direction => (B - A).Normalized();

    public Vector2 Middle => (A + B) / 2;

    public bool IsPoint => Length <= Tolerance;

    public Vector2 PointAt(float t) => Vector2.Lerp(A, B, t);

    public Vector2 TangentAt(float t) => Direction;

    /// <summary>The parameter of the nearest point on the endless line: outside 0 to 1 beyond the ends.</summary>
    public float Project(Vector2 point) => A == B ? 0 : Vector2.Dot(point - A, B - A) / (B - A).LengthSquared();

    public Vector2 ClosestPoint(Vector2 point) => PointAt(Math.Clamp(Project(point), 0, 1));

    public float DistanceTo(Vector2 point) => Project(point) switch
    {
        <= 0 => Vector2.Distance(point, A),
        >= 1 => Vector2.Distance(point, B),
        _ => (float)Math.Abs(Height(point)),
    };

    /// <summary>1 for a point on the right on screen (the left when y points up), -1 on the other side, 0 on the line.</summary>
    public int Side(Vector2 point, float tolerance = Tolerance) =>
        Height(point) is var height && Math.Abs(height) > tolerance ? Math.Sign(height) : 0;

    public bool Contains(Vector2 point, float tolerance = Tolerance) => DistanceTo(point) <= tolerance;

    /// <summary>Whether each passes through the other, away from all four ends.</summary>
    public bool Crosses(Segment other, float tolerance = Tolerance) =>
        Side(other.A, tolerance) * Side(other.B, tolerance) < 0 && other.Side(A, tolerance) * other.Side(B, tolerance) < 0;

    /// <summary>Whether the two cross, touch or overlap.</summary>
    public bool Intersects(Segment other, float tolerance = Tolerance) => Intersection(other, tolerance) is not null;

    /// <summary>What the two share: nothing, one point (see <see cref="IsPoint"/>), or a stretch that runs as this one does.</summary>
    public Segment? Intersection(Segment other, float tolerance = Tolerance)
    {
        if (Crosses(other, tolerance))
        {
            var (from, to) = (other.Height(A), other.Height(B));
            var point = PointAt((float)(from / (from - to)));
            return new(point, point);
        }

        // Short of a crossing, whatever is shared begins and ends at one of the four ends.
        Segment? shared = null;
        foreach (var end in (ReadOnlySpan<Vector2>)[A, B, other.A, other.B])
        {
            if (Contains(end, tolerance) && other.Contains(end, tolerance))
            {
                var (first, last) = shared ?? new(end, end);
                shared = new(Project(end) < Project(first) ? end : first, Project(end) > Project(last) ? end : last);
            }
        }

        return shared;
    }

    private double Height(Vector2 point) => A == B ? 0 : Vectors.Cross(B - A, point - A) / Length;
}
