/*
 * Keeps the day's counters in one immutable record and replaces it whole on each change. Init has
 * to run first: it loads the stored record and, on a new day, writes a fresh one that carries over
 * the streak and the login total, then announces the login. Store swaps the record and saves it in
 * one step, and events go out only after it.
 */
namespace Ponder;

/// <summary>The counters that start again each calendar day, and the login streak. The day is checked at start-up only.</summary>
public sealed class DailyDataModel : ModelBase
{
    /// <summary>
    /// A new day starts with this many videos, and dailyVideo counts down from it, stopping at 0.
    /// </summary>
    private const int VideosPerDay = 5;

    private DailyData _data = new();

    public static DailyDataModel inst => Scope.Get<DailyDataModel>();

    public int dailyVideoCount => _data.dailyVideo;

    public int TotalLoginDay => _data.totalDay;

    public int WatchVideoCntInGame => _data.inGameWatchVideoCnt;

    public int NativeInterstitialDailyCnt => _data.adNativeInterstitialTrapCnt;

    public int fbNativeAdTrapCnt => _data.fbNativeAdTrapCnt;

    /// <summary>Wheel coin rewards taken today without a video.</summary>
    public int rouletteCoinNotWatchAd
    {
        get => _data.rouletteCoinNotWatchAd;
        set => Store(_data with { rouletteCoinNotWatchAd = value });
    }

    public void Init()
    {
        var today = Clock.Now.DayOfYear;
        var stored = Prefs.GetJson(PrefsDef.DAILY_DATA, ShellJson.Default.DailyData);
        // A first run gets today's date and a streak of 1; the difference below is then 0, which
        // leaves that 1 as it is.
        _data = stored ?? new DailyData(dayOfYear: today, consecutiveDay: 1);
        if (stored?.dayOfYear == today)
        {
            return;
        }

        // A stored day 40 with a streak of 3 gives 4 on day 41, but 0 on day 43.
        var streak = (today - _data.dayOfYear) switch
        {
            1 => _data.consecutiveDay + 1,
            > 1 => 0,
            _ => _data.consecutiveDay,
        };
        // Saved before the login is announced, so listeners already read the new day's record; the
        // counters not passed here go back to 0 or false.
        Store(new DailyData(today, VideosPerDay, streak, _data.totalDay + 1));
        DailyLogin();
    }

    public void WatchedDailyVideo()
    {
        Store(_data with { dailyVideo = Math.Max(0, _data.dailyVideo - 1) });
        SendEvent(DailyEvent.DAILY_VIDEO_UPDATE);
    }

    public bool IsShowedScoreAuto() => _data.isShowedScoreAuto;

    /// <summary>
    /// Changes memory only; the flag reaches storage with the next Store or SaveDailyData.
    /// </summary>
    public void ShowedScoreAuto() => _data = _data with { isShowedScoreAuto = true };

    public void WatchOneVideoInGame()
    {
        Store(_data with { inGameWatchVideoCnt = WatchVideoCntInGame + 1 });
        SendEvent(DailyEvent.IN_GAME_WATCH_VIDEO_UPDATE, WatchVideoCntInGame);
    }

    public void OnNativeInterstitialDailyTrap() => Store(_data with { adNativeInterstitialTrapCnt = NativeInterstitialDailyCnt + 1 });

    public void OnFbNativeAdDailyTrap() => Store(_data with { fbNativeAdTrapCnt = fbNativeAdTrapCnt + 1 });

    public void SaveDailyData() => Prefs.SetJson(PrefsDef.DAILY_DATA, _data, ShellJson.Default.DailyData);

    private void Store(DailyData data)
    {
        _data = data;
        SaveDailyData();
    }

    /// <summary>Announces the login, with the streak when it is the longest yet.</summary>
    private void DailyLogin()
    {
        var isLongest = _data.consecutiveDay > Prefs.GetInt(PrefsDef.CONSECUTIVE_DAY);
        if (isLongest)
        {
            Prefs.SetInt(PrefsDef.CONSECUTIVE_DAY, _data.consecutiveDay);
        }

        SendEvent(DailyEvent.DAILY_LOGIN, isLongest ? _data.consecutiveDay : null);
    }

    /// <summary>The stored record of one day.</summary>
    public sealed record DailyData(
        int dayOfYear = 0,
        int dailyVideo = 0,
        int consecutiveDay = 0,
        int totalDay = 0,
        bool isShowedScoreAuto = false,
        int inGameWatchVideoCnt = 0,
        int adNativeInterstitialTrapCnt = 0,
        int fbNativeAdTrapCnt = 0,
        int rouletteCoinNotWatchAd = 0);
}
