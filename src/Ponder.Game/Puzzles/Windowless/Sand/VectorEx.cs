namespace Ponder.Puzzles.Windowless;

/// <summary>Between world units and the whole numbers that the terrain is cut in.</summary>
public static class VectorEx
{
    public const float float2int64 = 100_000;

    public static long Scaled(float units) => float.IsFinite(units) ? (long)(units * float2int64) : long.MinValue;

    public static Vector2i ToVector2i(this Vector2 point) => new(Scaled(point.X), Scaled(point.Y));

    public static Vector2 ToVector2f(this Vector2i point) => new Vector2(point.X, point.Y) / float2int64;

    public static Vector3 ToVector3f(this Vector2i point) => new(point.ToVector2f(), 0);

    /// <summary>The distance of a point from the endless line through two others; from the first, when they are the same.</summary>
    public static float DistanceToLine(this Vector2 point, Vector2 from, Vector2 to) =>
        from == to ? Vector2.Distance(point, from) : (float)Math.Abs(Vectors.Cross((to - from).Normalized(), point - from));
}
