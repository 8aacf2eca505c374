namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>One line of a figure, in level units, and the tests that keep lines readable side by side.</summary>
public sealed class Strand(Bezier shape, bool isStraight)
{
    /// <summary>Places this near each other are one.</summary>
    public const float Snap = 0.03f;

    private const float CrossingAngle = 34, Gap = 0.4f, CrossingRoom = 0.4f;

    private Segment[]? _pieces;

    public Bezier Shape => shape;

    public bool IsStraight => isStraight;

    public Vector2 Start => shape.Start;

    public Vector2 End => shape.End;

    public Vector2 Middle { get; } = shape.PointAt(0.5f);

    public Strand Reversed => new(new Bezier(End, shape.Control2, shape.Control1, Start), isStraight);

    private Segment[] Pieces => _pieces ??= Chop(shape.Sample(isStraight ? 1 : 9));

    /// <summary>A circular arc that leaves its chord at an angle, to the left when that is positive; straight for 0.</summary>
    public static Strand Arc(Vector2 start, Vector2 end, float bend) => Bent(start, end, bend, bend);

    /// <summary>The same with an angle for each end: opposite signs give an S.</summary>
    public static Strand Bent(Vector2 start, Vector2 end, float first, float last)
    {
        Vector2 Handle(float angle) => (end - start).Rotated(angle) / (1.5f * (1 + float.CosPi(angle / 180)));
        return new Strand(new Bezier(start, start + Handle(first), end - Handle(-last), end), first == 0 && last == 0);
    }

    public static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Snap * Snap;

    public static Segment[] Chop(Vector2[] line) => [.. line.Zip(line.Skip(1), (a, b) => new Segment(a, b))];

    public Strand Mapped(Matrix3x2 map) => new(
        new Bezier(
            Vector2.Transform(Start, map),
            Vector2.Transform(shape.Control1, map),
            Vector2.Transform(shape.Control2, map),
            Vector2.Transform(End, map)),
        isStraight);

    public bool EndsAt(Vector2 point) => Near(Start, point) || Near(End, point);

    /// <summary>Whether the two cover each other, whichever way they run.</summary>
    public bool Matches(Strand other) => Near(Middle, other.Middle) && EndsAt(other.Start) && EndsAt(other.End);

    public float DistanceTo(Vector2 point)
    {
        var least = float.PositiveInfinity;
        foreach (var piece in Pieces)
        {
            least = Math.Min(least, piece.DistanceTo(point));
        }

        return least;
    }

    /// <summary>
    /// How often the two cross; null when they would confuse the eye or the finger: by leaving a point at less than
    /// <paramref name="parting"/> degrees, by crossing flatly or near a point, or by running side by side.
    /// </summary>
    public int? Meet(Strand other, float parting)
    {
        foreach (var end in (ReadOnlySpan<Vector2>)[Start, End])
        {
            if (other.EndsAt(end) && Math.Abs(Leaving(end).AngleTo(other.Leaving(end))) < parting)
            {
                return null;
            }
        }

        var crossings = 0;
        foreach (var own in Pieces)
        {
            foreach (var theirs in other.Pieces)
            {
                if (own.Intersection(theirs, 1e-4f) is not { A: var at } || EndsAt(at))
                {
                    continue;
                }

                var isFlat = Math.Abs(Vector2.Dot(own.Direction, theirs.Direction)) > float.CosPi(CrossingAngle / 180);
                if (isFlat || Math.Min(Vector2.Distance(at, Start), Vector2.Distance(at, End)) < CrossingRoom)
                {
                    return null;
                }

                crossings++;
            }
        }

        return crossings == 0 && (Grazes(other) || other.Grazes(this)) ? null : crossings;
    }

    private bool Grazes(Strand other) => other.DistanceTo(Middle) < (isStraight && other.IsStraight ? Gap * 0.45f : Gap)
        || (!isStraight && Math.Min(other.DistanceTo(shape.PointAt(0.3f)), other.DistanceTo(shape.PointAt(0.7f))) < Gap * 0.75f);

    /// <summary>From an end to the place a fifth of the way along, where a drag must have made its choice.</summary>
    private Vector2 Leaving(Vector2 end) => shape.PointAt(Near(Start, end) ? 0.2f : 0.8f) - end;
}
