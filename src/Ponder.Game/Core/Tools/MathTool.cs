namespace Ponder;

/// <summary>Whole-number arithmetic.</summary>
public static class MathTool
{
    /// <summary>The least common multiple; the plain product when either number is 1 or less.</summary>
    public static int CalculateLCM(int a, int b) => Math.Min(a, b) <= 1 ? a * b : a / (int)BigInteger.GreatestCommonDivisor(a, b) * b;
}
