using static Ponder.Direction;

namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>Reads a swipe: which colour it means, and which ways to fold it, the likeliest first.</summary>
public static class FoldSwipe
{
    private const int Samples = 6;

    /// <summary>The eight directions by their angle, anticlockwise from the right.</summary>
    private static readonly Direction[] Compass = [RIGHT, RIGHT_UP, UP, LEFT_UP, LEFT, LEFT_DOWN, DOWN, RIGHT_DOWN];

    /// <summary>No direction while the swipe is short. Among triangles its two neighbours follow it, the nearer first.</summary>
    /// <param name="swipe">From its start to the pointer, on the screen.</param>
    public static Direction[] GetFoldDirections(Vector2 swipe, FoldingBlocksLevelType type)
    {
        if (swipe.LengthSquared() < FoldingBlocksDefine.SWIPE_RESPONSE_DISTANCE_SQRT)
        {
            return [];
        }

        // Angles run from just above -180 to 180: a level swipe to the left is at 180, and leans up first.
        var angle = -swipe.Angle();
        angle = angle <= -180 ? 180 : angle;
        if (type == FoldingBlocksLevelType.RECT)
        {
            return [angle switch { <= -135 or >= 135 => LEFT, >= 45 => UP, >= -45 => RIGHT, _ => DOWN }];
        }

        var sector = (int)MathF.Floor(angle / 45 + 0.5f);
        var lean = angle >= sector * 45 && angle < 180 ? 1 : -1;
        return [Compass[sector & 7], Compass[(sector + lean) & 7], Compass[(sector - lean) & 7]];
    }

    /// <summary>The colour under most of the swipe; of two that have as much of it, the one nearer its start.</summary>
    public static int? VoteColor(Vector2 from, Vector2 to, Func<Vector2, int?> colorAt) => Enumerable.Range(0, Samples)
        .Select(sample => colorAt(Vector2.Lerp(from, to, sample / (Samples - 1f))))
        .Where(color => color is not null)
        .GroupBy(color => color)
        .MaxBy(votes => votes.Count())?.Key;
}
