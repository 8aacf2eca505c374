namespace Ponder.Engine.Geometry;

/// <summary>An open chain of straight stretches, measured by the distance along it.</summary>
public sealed class Polyline
{
    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public Polyline(IEnumerable<Vector2> points)
    {
        _points = [.. points];
        ArgumentOutOfRangeException.ThrowIfZero(_points.Length, nameof(points));
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }
    }

    public IReadOnlyList<Vector2> Points => _points;

    public float Length => _distances[^1];

    /// <summary>The point at a distance from the start, held to the two ends.</summary>
    public Vector2 PointAt(float distance)
    {
        if (distance <= 0 || distance >= Length)
        {
            return distance <= 0 ? _points[0] : _points[^1];
        }

        var i = StretchAt(distance);
        return Vector2.Lerp(_points[i], _points[i + 1], (distance - _distances[i]) / (_distances[i + 1] - _distances[i]));
    }

    /// <summary>The index of the last point that lies no further along than the distance.</summary>
    private int StretchAt(float distance)
    {
        var found = Array.BinarySearch(_distances, distance);
        var index = found >= 0 ? found : ~found - 1;
        while (index + 1 < _points.Length && _distances[index + 1] <= distance)
        {
            index++;
        }

        return index;
    }
}
