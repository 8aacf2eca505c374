namespace Ponder.Engine.Geometry;

/// <summary>What <see cref="Vector2"/> lacks. Angles are degrees from the x axis towards the y axis: clockwise on screen.</summary>
public static class Vectors
{
    public static Vector2 FromAngle(float degrees, float length = 1) =>
        new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * length;

    public static float Angle(this Vector2 vector) => float.Atan2Pi(vector.Y, vector.X) * 180;

    /// <summary>The shorter turn from this direction to another, between -180 and 180.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to) => new Vector2(Vector2.Dot(from, to), (float)Cross(from, to)).Angle();

    public static Vector2 Rotated(this Vector2 point, float degrees, Vector2 about = default)
    {
        var (axis, offset) = (FromAngle(degrees), point - about);
        return about + axis * offset.X + axis.Perpendicular() * offset.Y;
    }

    /// <summary>Turned by 90 degrees.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > 0 and var length ? vector / length : default;

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float distance) =>
        Vector2.Distance(from, to) <= distance ? to : from + (to - from).Normalized() * distance;

    /// <summary>Positive when <paramref name="b"/> lies at a greater angle than <paramref name="a"/>. Its sign is exact.</summary>
    public static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;
}
