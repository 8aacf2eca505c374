/*
 * Compares the topics a newcomer should have with those stored in the preferences, and subscribes
 * or unsubscribes through ThirdSDK where they differ. CheckFCMSubscribe is the entry: it either
 * drops the stored topics or follows one each for language, time zone and next game, plus a set of
 * milestone dates. The preferences are the only record of what is subscribed, so each subscription
 * must be stored with its topic or it can't be undone later.
 */
using System.Globalization;
using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Keeps a newcomer's push topics in step with their language, time zone, first days and next game.</summary>
public static class FCMSubscriber
{
    private const int NewcomerDays = 5;

    /// <summary>
    /// Days added to the first start: a start on the 1st gives topics for the 2nd, 3rd and 7th.
    /// </summary>
    private static readonly int[] MilestoneDays = [1, 2, 6];

    /// <summary>Whether the service layer has finished starting.</summary>
    public static bool thirdDependencesOver
    {
        get => Scope.Get<State>().ServicesReady;
        set => Scope.Get<State>().ServicesReady = value;
    }

    public static void CheckFCMSubscribe()
    {
        var firstStart = TimeTool.GetDatetimeFromUtcsecond(CharModel.inst.firstAwakeTime);
        var unplayed = LobbyUtils.GetFirstUnplayedGame();
        var days = TimeTool.GetTimeSpanDays(Clock.Now, firstStart);
        // Day 5 still counts as a newcomer's. The topics go from day 6, or earlier once the next
        // game is DEF.
        if (days > NewcomerDays || unplayed == GameName.DEF)
        {
            UnsubscribeAll();
            return;
        }

        var language = LangueTool.GetSystemDefaultLangue();
        if (!LobbyModel.inst.cfgGame.dicFCMSubscribeGame.TryGetValue(language, out var games))
        {
            // A language without a game list changes nothing: topics stored earlier stay
            // subscribed.
            return;
        }

        Follow(PrefsDef.FCM_SUBSCRIBE_LANGUE, language);
        FollowMilestones(firstStart);
        // Uses only the whole hours of the offset: +05:30 gives "UTC05" and -03:00 gives "UTC-03".
        Follow(PrefsDef.FCM_SUBSCRIBE_TIME_ZONE, $"UTC{App.Host.Time.GetLocalNow().Offset.Hours:D2}");
        // For "en" and a game numbered 7 the topic is "EN_7" if the list has that game, otherwise
        // "EN_OTHER".
        Follow(PrefsDef.FCM_SUBSCRIBE_GAME, $"{language.ToUpperInvariant()}_{(games.Contains(unplayed) ? (int)unplayed : "OTHER")}");
    }

    /// <summary>Makes the topic the one that is subscribed and stored under the key.</summary>
    private static void Follow(string key, string topic)
    {
        if (Prefs.GetString(key) != topic)
        {
            // The old topic is read from the same key, so it must go before the new one is stored.
            Unfollow(key);
            ThirdSDK.inst.SubscribeFcmMessage(topic);
            Prefs.SetString(key, topic);
        }
    }

    private static void Unfollow(string key)
    {
        if (Prefs.GetString(key) is { Length: > 0 } topic)
        {
            ThirdSDK.inst.UnsubscribeFcmMessage(topic);
        }

        Prefs.Delete(key);
    }

    private static void FollowMilestones(DateTime firstStart)
    {
        // The dates depend only on the first start, so they are subscribed once and not compared
        // again.
        if (Prefs.HasKey(PrefsDef.FCM_SUBSCRIBE_TIME))
        {
            return;
        }

        var dates = Array.ConvertAll(
            MilestoneDays, days => firstStart.AddDays(days).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        Array.ForEach(dates, ThirdSDK.inst.SubscribeFcmMessage);
        Prefs.SetJson(PrefsDef.FCM_SUBSCRIBE_TIME, dates, ServicesJson.Default.TextList);
    }

    private static void UnsubscribeAll()
    {
        Unfollow(PrefsDef.FCM_SUBSCRIBE_LANGUE);
        Unfollow(PrefsDef.FCM_SUBSCRIBE_TIME_ZONE);
        Unfollow(PrefsDef.FCM_SUBSCRIBE_GAME);
        var dates = Prefs.GetJson(PrefsDef.FCM_SUBSCRIBE_TIME, ServicesJson.Default.TextList) ?? [];
        Array.ForEach(dates, ThirdSDK.inst.UnsubscribeFcmMessage);
        Prefs.Delete(PrefsDef.FCM_SUBSCRIBE_TIME);
    }

    private sealed class State
    {
        public bool ServicesReady;
    }
}
