namespace Ponder;

/// <summary>Writes large numbers briefly.</summary>
public static class NumberTool
{
    public const int THOUSAND = 1000;
    public const int MILLION = 1_000_000;

    /// <summary>9,999 stays whole; from there on it is rounded down, as in 19.9K and 25.0M.</summary>
    public static string FormatShortNumber(int num) => num switch
    {
        < 10 * THOUSAND => $"{num:N0}",
        < 10 * MILLION => $"{num / (THOUSAND / 10) / 10m:N1}K",
        _ => $"{num / (MILLION / 10) / 10m:N1}M",
    };
}
