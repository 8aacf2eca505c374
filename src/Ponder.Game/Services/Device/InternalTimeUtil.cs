using System.Globalization;

namespace Ponder.ThirdSdk;

/// <summary>The service layer's clock and its conversions, all counted from the start of 1970.</summary>
public static class InternalTimeUtil
{
    public static DateTime Epoch => DateTime.UnixEpoch;

    /// <summary>The present in whole UTC seconds, read at most once a second.</summary>
    public static uint UtcSecond => TimeTool.UtcSecond;

    public static long ToUtcMillisecond(DateTime time) => (long)Math.Floor(TimeTool.ToEpochSeconds(time) * 1000);

    /// <summary>Reads "yyyy-MM-dd"; an empty text is the epoch.</summary>
    public static DateTime ParseDate(string text) =>
        text.Length == 0 ? Epoch : DateTime.ParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture);
}
