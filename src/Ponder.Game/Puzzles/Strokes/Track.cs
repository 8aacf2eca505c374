using SkiaSharp;

namespace Ponder.Puzzles.Strokes;

/// <summary>The picture of one line of a figure, straight or bent, in pixels.</summary>
public sealed class Track(ICurve curve) : IDisposable
{
    public const float Width = 14;

    /// <summary>From the outer edge of one rail to that of the other.</summary>
    public const float Gauge = 22;

    private const float RailWidth = 8.5f, DashPeriod = 30;

    private readonly SKPath _path = Paths.Through(Beside(curve, 0), closed: false);
    private Vector2[][]? _rails, _dashes;

    public ICurve Curve => curve;

    /// <summary>Holds the line in any of its looks.</summary>
    public Rect Bounds => Rect.Enclosing(Beside(curve, 0)).Inflate(Gauge / 2);

    public TrackLook Look { get; set; } = TrackLook.Open;

    private Vector2[][] Rails => _rails ??= [Beside(curve, -1), Beside(curve, 1)];

    /// <summary>The shade of what is still to be traced. It needs more colour to show on the night's card.</summary>
    public static Color Pale(Color color) => new(Color.Lerp(color, Palette.Card, 0.7f).Day, Color.Lerp(color, Palette.Card, 0.62f).Night);

    public void Paint(Painter painter, Color color)
    {
        var pale = Color.Lerp(Pale(color), color, 0.17f);
        switch (Look)
        {
            case TrackLook.Open:
                painter.Stroke(_path, Pale(color), Width);
                break;
            case TrackLook.Flipping:
                painter.Stroke(_path, Color.Lerp(Palette.Yellow, Palette.Card, 0.5f), Width);
                break;
            case TrackLook.Double or TrackLook.Half:
                painter.Polyline(Rails[0], pale, RailWidth);
                painter.Polyline(Rails[1], Look == TrackLook.Half ? color : pale, RailWidth);
                break;
            case TrackLook.Dashed:
                foreach (var dash in _dashes ??= [.. Rails.SelectMany(Dashes)])
                {
                    painter.Line(dash[0], dash[1], pale, RailWidth);
                }

                break;
            case TrackLook.Done:
                painter.Stroke(_path, color, Width);
                break;
        }
    }

    public void Dispose() => _path.Dispose();

    /// <summary>The middle line for side 0, and a rail for side -1 or 1.</summary>
    private static Vector2[] Beside(ICurve curve, int side)
    {
        var steps = curve is Segment ? 1 : 8 + (int)(curve.Length / 16);
        var shift = side * (Gauge - RailWidth) / 2;
        return [.. Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(t => curve.PointAt(t) + curve.TangentAt(t).Perpendicular() * shift)];
    }

    private IEnumerable<Vector2[]> Dashes(Vector2[] rail)
    {
        var line = new Polyline(rail);
        var count = Math.Max(1, (int)(curve.Length / DashPeriod));
        var period = line.Length / count;
        return Enumerable.Range(0, count).Select(i => new[] { line.PointAt((i + 0.25f) * period), line.PointAt((i + 0.75f) * period) });
    }
}
