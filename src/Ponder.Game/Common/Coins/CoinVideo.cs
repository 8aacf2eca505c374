namespace Ponder;

/// <summary>The few videos a day that pay coins. The button in a level and the video mission share them.</summary>
public static class CoinVideo
{
    private const int PerDay = 5, Coins = 25;

    public static int LeftToday => Math.Max(0, PerDay - DailyDataModel.inst.WatchVideoCntInGame);

    public static bool IsAvailable => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_COMMON);

    /// <summary>Shows one. It pays and counts only when watched to its end; <paramref name="closed"/> runs either way.</summary>
    public static void Show(Action? closed = null) => AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_COMMON, rewarded =>
    {
        if (rewarded)
        {
            CoinAchieveWindow.Present(Coins, ObtainType.OT_GAME_VIDEO);
            DailyDataModel.inst.WatchOneVideoInGame();
        }

        closed?.Invoke();
    });
}
