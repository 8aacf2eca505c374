namespace Ponder.Puzzles.Windowless;

/// <summary>The line of a swipe, a·x + b·y + c = 0 with (a, b) its unit normal, and how far a block may lie from it.</summary>
public readonly record struct TouchLineOverlapCheck
{
    /// <summary>The share of a block's side that <see cref="dividend"/> is at most.</summary>
    private const float DividendScale = 0.7142857f;

    public TouchLineOverlapCheck(Vector2 p1, Vector2 p2)
    {
        var (dx, dy) = (p2.X - p1.X, p2.Y - p1.Y);
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        (a, b) = (-dy / length, dx / length);
        c = -((a * p1.X) + (b * p1.Y));
        angle = float.RadiansToDegrees(MathF.Atan2(dy, dx));
        var sign = dx / dy < 0 ? 1 : -1;
        dividend = MathF.Abs(MathF.Cos(float.DegreesToRadians((sign * angle) + 45))) * DividendScale;
    }

    public float a { get; }

    public float b { get; }

    public float c { get; }

    /// <summary>The swipe's direction, in degrees.</summary>
    public float angle { get; }

    /// <summary>A block is reached while it lies less than its side divided by this beyond the cut's radius.</summary>
    public float dividend { get; }

    public float GetDistance(Vector2 p) => MathF.Abs((a * p.X) + (b * p.Y) + c);
}
