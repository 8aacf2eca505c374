/*
 * Compares each axis separately, with a difference of exactly epsilon still counting as equal.
 */
namespace Ponder;

/// <summary>Compares vectors with a tolerance.</summary>
public static class Vector2Extension
{
    public static bool EpsilonEquals(this Vector2 vector2, Vector2 other, float epsilon) =>
        Math.Abs(vector2.X - other.X) <= epsilon && Math.Abs(vector2.Y - other.Y) <= epsilon;
}
