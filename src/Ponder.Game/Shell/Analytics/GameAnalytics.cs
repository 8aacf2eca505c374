/*
 * Turns game happenings into named analytics events with typed parameters. The public methods
 * choose the event name and build the parameter list, with Stage and Effort supplying the groups
 * that the puzzle events share. Everything then passes through the private Send, which drops null
 * values and hands the rest to ThirdSDK. A null therefore means "leave this parameter out". The
 * class keeps no state, so calls need no order here, except that a level's start and end must
 * carry the same three values to form the same level key.
 */
using Ponder.ThirdSdk;
using Parameter = (string Name, object? Value);

namespace Ponder;

/// <summary>Builds the game's analytics events. Their names, parameters and value types are fixed by the back end.</summary>
public sealed class GameAnalytics
{
    public static GameAnalytics inst => Scope.Get<GameAnalytics>();

    public void SendGameStartEvent(GameName gameName, long gameLevel, long gameStage)
    {
        Send("game_start", Stage(gameName, gameLevel, gameStage));
        // The key, for example "SUDOKU-2-15", must be built just as in SendGameEndEvent, or the
        // finish names another level than the start.
        ThirdSDK.inst.StartAnalyticsLevel($"{gameName}-{gameLevel}-{gameStage}");
    }

    public void SendGameEndEvent(
        GameName gameName, long gameLevel, long gameStage, long gameTime, long gameTip, long resetCount, long undoCount)
    {
        // The casts to long fix the type that is sent, since values travel boxed as object.
        Send("game_end",
        [
            .. Stage(gameName, gameLevel, gameStage),
            .. Effort(gameTime, gameTip, resetCount, undoCount),
            ("net_state", (long)ThirdSDK.inst.NetState),
        ]);
        ThirdSDK.inst.FinishAnalyticsLevel($"{gameName}-{gameLevel}-{gameStage}");
    }

    /// <summary>
    /// Reports leaving a puzzle. The gameMode argument is sent as game_level, and the time stays a
    /// float here, while game_end sends a long.
    /// </summary>
    public void SendGameExistEvent(
        GameName gameName, long gameMode, long gameStage, float gameTime, long gameTip, long resetCount, long undoCount,
        string type) =>
        Send("game_exit",
            [.. Stage(gameName, gameMode, gameStage), .. Effort(gameTime, gameTip, resetCount, undoCount), ("exist_type", type)]);

    public void SendGameResetEvent(GameName gameName, long gameLevel, long gameStage) =>
        Send("game_reset", Stage(gameName, gameLevel, gameStage));

    public void SendGameUndoEvent(GameName gameName, long gameLevel, long gameStage) =>
        Send("game_undo", Stage(gameName, gameLevel, gameStage));

    public void SendGameShareEvent(GameName gameName, long gameLevel, long gameStage) =>
        Send("game_share", Stage(gameName, gameLevel, gameStage));

    public void SendObtainGoldEvent(ObtainType obtainType, long goldNum, long rewardScale = 1) =>
        Send("obtain_gold", ("obtain_type", (long)obtainType), ("gold_num", goldNum), ("reward_scale", rewardScale));

    public void SendUseGoldEvent(UseGoldType useType, long goldNum) =>
        Send("use_gold", ("use_type", (long)useType), ("gold_num", goldNum));

    /// <summary>
    /// Sends two events, buy_tip and use_gold, so a caller must not report the same spending again
    /// through SendUseGoldEvent.
    /// </summary>
    public void SendBuyTipEvent(long goldNum, long tipCnt)
    {
        Send("buy_tip", ("gold_num", goldNum), ("tip_cnt", tipCnt));
        SendUseGoldEvent(UseGoldType.UGT_BUY_TIP, goldNum);
    }

    public void SendGameUnlock(GameName gameName, UnlockType unlockType)
    {
        var eventName = unlockType switch
        {
            UnlockType.AD_FREE => "game_try",
            UnlockType.LEVEL => "game_unlock_level",
            UnlockType.COIN => "game_unlock_coin",
            _ => null,
        };
        // An unlock type without an event name of its own sends nothing.
        if (eventName is not null)
        {
            // The game goes out as an int named "game", not as the long "game_name" of the stage
            // events.
            Send(eventName, ("game", (int)gameName));
        }
    }

    /// <summary>
    /// The event is always "Quest", and eventName becomes the parameter's name: ("done", "m1", 3)
    /// sends done = "m1_3".
    /// </summary>
    public void SendMissionEvent(string eventName, string missionId, int stageId) =>
        Send("Quest", (eventName, $"{missionId}_{stageId}"));

    public void CollectUIEvent(string type)
    {
        Send("UI_SHOW", ("type", type));
        Log.Info($"CollectUIEvent with type: [{type}]");
    }

    public void CollectRateEvent(string open, long star, long gameName)
    {
        Send("RATE", ("open", open), ("star", star), ("game_name", gameName));
        Log.Info($"CollectRateEvent with type:{open}, star:{star}, game:{gameName}");
    }

    public void CollectNotiEvent(string type)
    {
        Send("noti_event", ("type", type));
        Log.Info($"CollectNotiEvent with type:{type}");
    }

    public void SendLoginEvent() => Send("login");

    public void SendAppStartEvent() => Send("APP_START");

    public void CollectGameFinishWindow() => Send("game_finish_view_show_up");

    /// <summary>
    /// An empty or missing code is sent as the text "null", because Send would drop a real null and
    /// leave the event without its country.
    /// </summary>
    public void SendUserCountryCode(string? countryCode) => Send("USER_INFO", ("country", OrNothing(countryCode) ?? "null"));

    public void SendFacebookDeepLinkUrl(string url) => Send("from_ad", ("source", url));

    public void SendKochavaAttrEvent(string creativeId) => Send("from_kochava", ("creativeId", creativeId));

    public void SendTenjinDeepLinkUrl(string adNetwork, string campaignName) =>
        Send("from_tenjin", ("ad_network", adNetwork), ("campaign_name", campaignName));

    public void SendGoogleInstallParamEvent(string adSetId, string adId) =>
        Send("from_googleinstall", ("adset_id", adSetId), ("ad_id", adId));

    /// <summary>
    /// The parameter's text serves as both its name and its value.
    /// </summary>
    public void SendKestilAdsEvent(string eventName, string eventParam) => Send(eventName, (eventParam, eventParam));

    public void DailyChallengesGameStart(int stage) => Send("daily_start", ("daily_stage", stage));

    public void DailyChallengesGameEnd(int stage) => Send("daily_end", ("daily_stage", stage));

    /// <summary>
    /// The key becomes the parameter's name, with the number as its value.
    /// </summary>
    public void DailyChallengesShowAd(string key, int num) => Send("daily_ads", (key, num));

    public void UnlockFurnitureEvent(HomeEventType eventName, string type, string key)
    {
        // The enum member's name is the event name, so renaming a member changes what is sent. The
        // key names the parameter and the type is its value.
        Send(eventName.ToString(), (key, type));
        Log.Info($"CollectUIEvent with type: [{type}]");
    }

    /// <summary>Reports an ad's fate. A value left at its default is not sent.</summary>
    public void CollectAdData(
        string strEvent, string source, string unit, string reason = "", double loadSec = -1, long game = -1, long fcnt = 0,
        long ftotal = 0, string? scene = null, string? group = null, int adType = -1, int paidType = 0, double paidValue = 0)
    {
        // Each default acts as a marker that becomes null and is then dropped by Send. The markers
        // differ: -1 for loadSec, game and adType, so that 0 can be sent, but 0 for the counters
        // and paidType. paidValue depends on paidType alone: with paidType 1 a value of 0 is sent,
        // and with paidType 0 a value of 5 is not.
        Send(
            strEvent,
            ("source", source),
            ("unit", unit),
            ("reason", OrNothing(reason)),
            ("load_sec", loadSec == -1 ? null : loadSec),
            ("game_name", game == -1 ? null : game),
            ("fcnt", fcnt == 0 ? null : fcnt),
            ("ftotal", ftotal == 0 ? null : ftotal),
            ("scene", OrNothing(scene)),
            ("group", OrNothing(group)),
            ("adType", adType == -1 ? null : adType),
            ("paidType", paidType == 0 ? null : paidType),
            ("paidValue", paidType == 0 ? null : paidValue));
        Log.Info($"CollectAdInfo e : [{strEvent}] source : [{source}] unit : [{unit}] r : [{reason}] loadSec : [{loadSec}] "
            + $"game : [{game}] fcnt : [{fcnt}] ftotal : [{ftotal}] scene : [{scene}] group : [{group}]");
    }

    /// <summary>
    /// Turns empty text into null, so that Send leaves the parameter out.
    /// </summary>
    private static string? OrNothing(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private static Parameter[] Stage(GameName game, long level, long stage) =>
        [("game_name", (long)game), ("game_level", level), ("game_stage", stage)];

    /// <summary>
    /// Time is an object so that each caller's number type, long or float, is kept when boxed.
    /// </summary>
    private static Parameter[] Effort(object time, long tips, long resets, long undos) =>
        [("game_time", time), ("game_tip", tips), ("reset_count", resets), ("undo_count", undos)];

    /// <summary>Sends an event with those parameters that have a value.</summary>
    private static void Send(string eventName, params Parameter[] parameters)
    {
        // ToDictionary throws on a repeated name, so the names within one event must differ,
        // including those that callers pass in.
        var map = parameters.Where(entry => entry.Value is not null).ToDictionary(entry => entry.Name, entry => entry.Value!);
        // An event left without parameters passes null rather than an empty map.
        ThirdSDK.inst.SendAnalyticsEvent(eventName, map.Count == 0 ? null : map);
    }
}
