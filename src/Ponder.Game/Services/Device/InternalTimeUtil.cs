using System.Globalization;

namespace Ponder.ThirdSdk;

/// <summary>The service layer's clock and its conversions, all counted from the start of 1970.</summary>
public static class InternalTimeUtil
{
    public static DateTime Epoch => DateTime.UnixEpoch;

    /// <summary>The present in whole UTC seconds, read at most once a second.</summary>
    public static uint UtcSecond
    {
        get
        {
            var cache = Scope.Get<Cache>();
            if (cache.UtcSecond == 0 || Clock.RealTime - cache.CheckedAt > 1)
            {
                cache.UtcSecond = ToUtcSecond(Clock.UtcNow);
                cache.CheckedAt = Clock.RealTime;
            }

            return cache.UtcSecond;
        }
    }

    public static uint ToUtcSecond(DateTime utc) => (uint)(ToUtcMillisecond(utc) / 1000);

    public static long ToUtcMillisecond(DateTime utc) => (long)Math.Floor((utc - Epoch).TotalMilliseconds);

    public static DateTime ToLocalTime(uint utcSecond) => TimeTool.GetDatetimeFromUtcsecond(utcSecond);

    /// <summary>Reads "yyyy-MM-dd"; an empty text is the epoch.</summary>
    public static DateTime ParseDate(string text) =>
        text.Length == 0 ? Epoch : DateTime.ParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture);

    private sealed class Cache
    {
        public uint UtcSecond { get; set; }
        public double CheckedAt { get; set; }
    }
}
