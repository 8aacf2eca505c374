using System.Globalization;
using System.Text.Json.Serialization;
using Ponder.Engine.Storage;

namespace Ponder.Engine.Geometry;

/// <summary>A closed ring of points. It never changes; for clipping and merging, make a <see cref="Region"/> of it.</summary>
[JsonConverter(typeof(PolygonJsonConverter))]
public sealed class Polygon
{
    private readonly Vector2[] _points;

    public Polygon(params IEnumerable<Vector2> points)
    {
        _points = [.. points];
        Bounds = _points.Length > 0 ? Rect.Enclosing(_points) : default;
    }

    public IReadOnlyList<Vector2> Points => _points;

    public ReadOnlySpan<Vector2> Span => _points;

    public int Count => _points.Length;

    public Rect Bounds { get; }

    public IEnumerable<Segment> Edges => Enumerable.Range(0, Count).Select(Edge);

    /// <summary>Positive when the points run clockwise on screen.</summary>
    public float SignedArea => (float)Edges.Sum(edge => Vectors.Cross(edge.A, edge.B)) / 2;

    public float Area => Math.Abs(SignedArea);

    /// <summary>The centre of mass.</summary>
    public Vector2 Centroid => SignedArea is not 0 and var area
        ? Edges.Aggregate(Vector2.Zero, (sum, edge) => sum + (edge.A + edge.B) * (float)Vectors.Cross(edge.A, edge.B)) / (6 * area)
        : Bounds.Center;

    /// <summary>A vertex, counting on round the ring in either direction.</summary>
    public Vector2 this[int index] => _points[(index % Count + Count) % Count];

    public static Polygon Of(Rect rect) => new(rect.At(0, 0), rect.At(1, 0), rect.At(1, 1), rect.At(0, 1));

    /// <summary>Reads corners that are written as in "0,0 4,0 2,1.5".</summary>
    public static Polygon Parse(string corners) => new(
        from corner in corners.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let numbers = Array.ConvertAll(corner.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture))
        select new Vector2(numbers[0], numbers[1]));

    /// <summary>A regular polygon whose first corner lies at an angle from its centre.</summary>
    public static Polygon Regular(int sides, Vector2 center, float radius, float degrees = 0) =>
        new(Enumerable.Range(0, sides).Select(i => center + Vectors.FromAngle(degrees + 360f * i / sides, radius)));

    /// <summary>The edge from a vertex to the next.</summary>
    public Segment Edge(int index) => new(this[index], this[index + 1]);

    public Polygon Translated(Vector2 offset) => new(_points.Select(point => point + offset));

    public Polygon Scaled(float factor) => new(_points.Select(point => point * factor));

    public Polygon Transformed(Matrix3x2 matrix) => new(_points.Select(point => Vector2.Transform(point, matrix)));

    /// <summary>
    /// Moves every edge along its normal (y, -x) and keeps the corners sharp. A positive distance grows a polygon that
    /// runs clockwise on screen, and shrinks one that runs the other way.
    /// </summary>
    public Polygon Offset(float distance) => new(_points.Select((point, i) =>
    {
        var (before, after) = (-Edge(i - 1).Direction.Perpendicular(), -Edge(i).Direction.Perpendicular());
        var opening = 1 + Vector2.Dot(before, after);
        return point + distance * (opening < Segment.Tolerance ? after : (before + after) / opening);
    }));

    /// <summary>Like <see cref="Offset"/>, but a positive margin grows the polygon whichever way it runs.</summary>
    public Polygon Inflate(float margin) => Offset(SignedArea < 0 ? -margin : margin);

    /// <summary>Whether a point is inside, by the non-zero winding rule.</summary>
    public bool Contains(Vector2 point)
    {
        var winding = 0;
        for (var i = 0; i < Count; i++)
        {
            var (a, b) = Edge(i);
            var rise = (a.Y <= point.Y ? 1 : 0) - (b.Y <= point.Y ? 1 : 0);
            winding += rise * Vectors.Cross(b - a, point - a) > 0 ? rise : 0;
        }

        return winding != 0;
    }

    /// <summary>Whether another polygon lies inside without touching an edge.</summary>
    public bool Contains(Polygon other) => other._points.All(Contains) && !Intersects(other);

    /// <summary>Whether an edge crosses or touches one of the other's. One wholly inside the other does not count.</summary>
    public bool Intersects(Polygon other) =>
        Bounds.Inflate(1e-3f).Overlaps(other.Bounds) && Edges.Any(edge => other.Edges.Any(theirs => edge.Intersects(theirs)));

    /// <summary>The distance to the nearest edge, or 0 from inside.</summary>
    public float DistanceTo(Vector2 point) => Contains(point) ? 0 : Edges.Min(edge => edge.DistanceTo(point));
}
