namespace Ponder.Workshop;

/// <summary>
/// A symmetric figure about the origin, to stamp a board out of a tiling. Its edges are level, upright or at 45 degrees,
/// and the tiling is stretched so that its own slanting lines run the same way.
/// </summary>
public sealed record Silhouette(Func<Vector2, bool> Contains)
{
    /// <summary>A figure of about this half-size, with or without holes.</summary>
    public static Silhouette Draw(Random random, Vector2 half)
    {
        var body = DrawBody(random, half);
        var hole = Gem(half * Share(random, 0.1f, 0.4f), Math.Min(half.X, half.Y) * Share(random, 0.1f, 0.6f));
        var spread = half * Share(random, 0.3f, 0.6f);
        return random.Next(8) switch
        {
            0 or 1 => body.Without(hole),
            2 => body.Without(hole.MirroredAt(spread with { Y = 0 })),
            3 => body.Without(hole.MirroredAt(spread with { X = 0 })),
            4 => body.Without(hole.MirroredAt(spread)),
            _ => body,
        };
    }

    public static Silhouette Box(Vector2 half) => new(p => Math.Abs(p.X) <= half.X && Math.Abs(p.Y) <= half.Y);

    private static Silhouette DrawBody(Random random, Vector2 half)
    {
        var reach = Math.Max(half.X, half.Y) * Share(random, 1, 1.7f);
        var waist = Share(random, 0.2f, 0.7f);
        var corner = Box(half * waist).MirroredAt(half);
        return random.Next(9) switch
        {
            0 or 1 => Gem(half, reach),
            2 => Box(half).Where(p => Math.Abs(p.X) - p.Y <= reach - half.Y / 2), // house
            3 => Box(half).Where(p => Math.Abs(p.X) + p.Y <= reach - half.Y / 2), // shield
            4 => Box(half).Without(corner), // cross
            5 => Box(half).Where(p => Math.Abs(p.X) - Math.Abs(p.Y) <= half.X * waist), // hourglass
            6 => Box(half).Where(p => Math.Abs(p.Y) - Math.Abs(p.X) <= half.Y * waist), // butterfly
            7 => Gem(half, reach).Where(p => -p.Y - Math.Abs(p.X) <= half.Y * waist), // heart
            _ => new(p => Peak(p, half.Y) || Peak(-p, half.Y)), // star
        };
    }

    /// <summary>A box with its corners cut off: an octagon, a hexagon or a diamond.</summary>
    private static Silhouette Gem(Vector2 half, float reach) => Box(half).Where(p => Math.Abs(p.X) + Math.Abs(p.Y) <= reach);

    private static bool Peak(Vector2 p, float height) => p.Y <= height / 2 && Math.Abs(p.X) - p.Y <= height;

    private static float Share(Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    private Silhouette Where(Func<Vector2, bool> condition) => new(p => Contains(p) && condition(p));

    private Silhouette Without(Silhouette other) => Where(p => !other.Contains(p));

    private Silhouette MirroredAt(Vector2 centre) => new(p => Contains(Vector2.Abs(p) - centre));
}
