namespace Ponder.Engine.Geometry;

/// <summary>Turns curves into points, and points into curves.</summary>
public static class Curves
{
    /// <summary>Points at even steps of the parameter, both ends included.</summary>
    public static Vector2[] Sample(this ICurve curve, int steps, float from = 0, float to = 1)
    {
        steps = Math.Max(steps, 1);
        return [.. Enumerable.Range(0, steps + 1).Select(i => curve.PointAt(float.Lerp(from, to, (float)i / steps)))];
    }

    /// <summary>A Catmull-Rom curve through all the points, with <paramref name="between"/> more between each pair.</summary>
    public static List<Vector2> Smooth(IReadOnlyList<Vector2> points, int between)
    {
        List<Vector2> curve = [.. points.Take(1)];
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (before, start) = (points[Math.Max(i - 1, 0)], points[i]);
            var (end, after) = (points[i + 1], points[Math.Min(i + 2, points.Count - 1)]);
            var piece = new Bezier(start, start + (end - before) / 6, end - (after - start) / 6, end);
            curve.AddRange(piece.Sample(between + 1).Skip(1));
        }

        return curve;
    }
}
