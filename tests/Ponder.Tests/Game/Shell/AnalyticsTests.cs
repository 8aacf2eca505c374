/*
 * Checks which event names and parameters GameAnalytics hands to the analytics back end. The
 * fields are set up in order, game first and fakes second, and the constructor then starts the
 * layer so that events flow straight through to FakeServices.
 */
using static Ponder.Tests.FakeServices;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Ponder.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private readonly FakeServices _services = new FakeServices().Install();

    public AnalyticsTests() => StartLayer(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EventsCarryTheNamesAndParametersOfTheBackEnd()
    {
        // Drops the events logged during start-up, so the list below can be compared exactly.
        _services.Events.Clear();
        var analytics = GameAnalytics.inst;
        analytics.SendGameUnlock(GameName.GEAR, (UnlockType)3);
        analytics.SendGameUnlock(GameName.GEAR, UnlockType.AD_FREE);
        analytics.SendUserCountryCode("");
        analytics.SendMissionEvent("quest_completed", "daily_2", 3);
        analytics.CollectAdData("ad_show", "local", "unit_1", loadSec: 1.5, game: 12, scene: "");
        analytics.SendBuyTipEvent(50, 1);
        analytics.SendLoginEvent();

        // Eight or fewer calls do not map one to one: the two unlock calls give one game_try
        // between them, while buying a tip gives both buy_tip and use_gold.
        Assert.Equal(["game_try", "USER_INFO", "Quest", "ad_show", "buy_tip", "use_gold", "login"], _services.EventNames);
        Assert.Equal(new Parameters { ["game"] = 20L }, _services.ParametersOf("game_try"));
        // An empty country is sent as the text "null".
        Assert.Equal(new Parameters { ["country"] = "null" }, _services.ParametersOf("USER_INFO"));
        // The mission event becomes the parameter name, and its value joins id and number:
        // "daily_2" and 3 give "daily_2_3".
        Assert.Equal(new Parameters { ["quest_completed"] = "daily_2_3" }, _services.ParametersOf("Quest"));
        // The empty scene is left out instead of being sent blank, and the game number goes out as
        // a long.
        Assert.Equal(
            new Parameters { ["source"] = "local", ["unit"] = "unit_1", ["load_sec"] = 1.5, ["game_name"] = 12L },
            _services.ParametersOf("ad_show"));
        Assert.Equal(new Parameters { ["use_type"] = 0L, ["gold_num"] = 50L }, _services.ParametersOf("use_gold"));
        Assert.Empty(_services.ParametersOf("login"));
    }
}
