namespace Ponder.Engine.Geometry;

/// <summary>A cubic Bézier curve.</summary>
public readonly record struct Bezier(Vector2 Start, Vector2 Control1, Vector2 Control2, Vector2 End) : ICurve
{
    /// <summary>The arc length, by Simpson's rule over the speed.</summary>
    public float Length
    {
        get
        {
            const int Steps = 64;
            var sum = Velocity(0).Length() + Velocity(1).Length();
            for (var i = 1; i < Steps; i++)
            {
                sum += Velocity((float)i / Steps).Length() * (i % 2 == 1 ? 4 : 2);
            }

            return sum / (3 * Steps);
        }
    }

    public Vector2 PointAt(float t)
    {
        var u = 1 - t;
        return u * u * u * Start + 3 * u * u * t * Control1 + 3 * u * t * t * Control2 + t * t * t * End;
    }

    /// <summary>Taken just inside the ends, since the curve stands still at an end that a control point lies on.</summary>
    public Vector2 TangentAt(float t) => Velocity(Math.Clamp(t, 1e-4f, 1 - 1e-4f)).Normalized();

    /// <summary>The part between two parameters, as a curve of its own.</summary>
    public Bezier Slice(float from, float to)
    {
        var (start, end, reach) = (PointAt(from), PointAt(to), (to - from) / 3);
        return new(start, start + Velocity(from) * reach, end - Velocity(to) * reach, end);
    }

    private Vector2 Velocity(float t)
    {
        var u = 1 - t;
        return 3 * (u * u * (Control1 - Start) + 2 * u * t * (Control2 - Control1) + t * t * (End - Control2));
    }
}
