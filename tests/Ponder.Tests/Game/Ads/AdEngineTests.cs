/*
 * Checks the ad engine's rules on a bare game, with an ad network answered by hand and recorded
 * services in place of real ones. Deploy turns small scene, group and unit descriptions into JSON
 * and starts the ad layer on it. The trader then asks the fake network for ads, and Raise gives
 * the answers from a second thread before a frame is run. Results are read from the order of
 * requests, the close callbacks gathered in _closes, the stored counts and the reported events.
 * The engine sits behind static instances, so a test has to deploy before it loads or shows
 * anything.
 */
using System.Text.Json;
using Ponder.Ad;

namespace Ponder.Tests;

public sealed class AdEngineTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game stands before Install puts the fake
    /// services in place.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private readonly FakeAdNetwork _network = new();
    private readonly FakeServices _services = new FakeServices().Install();
    private readonly List<bool> _closes = [];

    private static ADTrader Trader => ADTrader.inst;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each round gives three availability messages: true on arrival, then false twice. The second
    /// round has a single press and the same three, so the extra press of the first round adds
    /// neither a message nor a close.
    /// </summary>
    [Fact]
    public void AVideoTellsOnceWhetherItWasEarnedEvenAfterADoubleClick()
    {
        List<object?> availability = [];
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, availability.Add);
        Deploy([Scene("s", "g")], [Group("g", 0, "u")], [Unit("u")]);
        Ready("s", "u");

        AdLabor.ShowVideoAd("s", _closes.Add);
        AdLabor.ShowVideoAd("s", _closes.Add);
        Raise(_network["u"].Reward, _network["u"].Close);
        Assert.Equal([true], _closes);

        // The test calls no second Load here; it counts on the engine asking for a new ad by
        // itself once the first is closed.
        Raise(_network["u"].Arrive);
        AdLabor.ShowVideoAd("s", _closes.Add);
        Raise(_network["u"].Close);
        Assert.Equal([true, false], _closes);
        Assert.Equal([true, false, false, true, false, false], availability);
    }

    /// <summary>
    /// The scene and the group each name a "missing" entry, which must not stop deployment or the
    /// calls below. The first callback would add true and stays silent; the two calls that take a
    /// bool bring back a single false between them.
    /// </summary>
    [Fact]
    public void WithNothingToShowOnlyAVideoCallerHears()
    {
        Deploy([Scene("s", "missing", "g")], [Group("g", 0, "missing", "u")], [Unit("u")]);

        Trader.Show("s", () => _closes.Add(true));
        Trader.Show("unknown", _closes.Add);
        Trader.Show("s", _closes.Add);

        Assert.Equal([false], _closes);
    }

    /// <summary>
    /// The ad loads but answers CanShow with false. The group's cooldown of 30 s must not start, so
    /// the scene is available again as soon as the spare unit arrives, and the stored count for
    /// scene s and group a is not even created.
    /// </summary>
    [Fact]
    public void ARefusedShowEndsWithoutRewardCooldownOrCount()
    {
        Deploy([CappedScene(3)], [Group("a", 30, "u", "spare")], [Unit("u", reqcd: 5), Unit("spare")]);
        Wait(100);
        Ready("s", "u");
        _network["u"].CanShow = false;

        AdLabor.ShowVideoAd("s", _closes.Add);
        _game.Step();
        Raise(_network["spare"].Arrive);

        Assert.Equal([false], _closes);
        Assert.Equal("check show error", ADUnitBase.FetchUnit("u")!.devLastError);
        Assert.True(Trader.IsAvaiable("s"));
        Assert.False(Prefs.HasKey("AD_s_a_ONLY"));
        Assert.DoesNotContain("ad_showed", _services.EventNames);
    }

    /// <summary>
    /// The reward comes before the failure, yet the caller hears false: an earned reward counts
    /// only if the show also closes properly.
    /// </summary>
    [Fact]
    public void AShowThatBreaksOffEndsWithoutRewardAndReloads()
    {
        Deploy([Scene("s", "g")], [Group("g", 0, "u")], [Unit("u")]);
        Ready("s", "u");

        AdLabor.ShowVideoAd("s", _closes.Add);
        Raise(_network["u"].Reward, _network["u"].Fail);
        Raise(_network["u"].Arrive);

        Assert.Equal([false], _closes);
        Assert.True(Trader.IsAvaiable("s"));
    }

    /// <summary>
    /// Scene t is held back through a timer it shares with s, as both groups have a cooldown of 30
    /// s. The time runs from the close and not from the show: 20 s pass with the ad open, then 29 s
    /// after the close t is still blocked, and at 31 s it is free.
    /// </summary>
    [Fact]
    public void GroupsWithEqualCooldownsShareOneTimer()
    {
        Deploy([Scene("s", "a"), Scene("t", "b")], [Group("a", 30, "u"), Group("b", 30, "v")], [Unit("u"), Unit("v")]);
        Ready("s", "u");
        Ready("t", "v");
        // Although 31 s exceed the cooldown, t stays blocked here until the cooldowns are cleared
        // by hand.
        Wait(31);
        Assert.False(Trader.IsAvaiable("t"));
        AdAgent.inst.ClearGroupsCD();
        Assert.True(Trader.IsAvaiable("t"));

        Trader.Show("s");
        Assert.False(Trader.IsAvaiable("t"));
        Wait(20);
        Raise(_network["u"].Close);
        Wait(29);
        Assert.False(Trader.IsAvaiable("t"));
        Wait(2);
        Assert.True(Trader.IsAvaiable("t"));

        AdAgent.inst.MarkGroupsOnCD();
        Assert.False(Trader.IsAvaiable("t"));
    }

    /// <summary>
    /// With a cap of 2, group b's unit is not requested in the first two rounds and is requested in
    /// the third. Group a still serves that third show, so its count goes on past the cap to 3.
    /// </summary>
    [Fact]
    public void ACappedGroupHoldsBackLaterOnesUntilItHasBeenShownEnough()
    {
        Deploy([CappedScene(2)], [Group("a", 0, "u"), Group("b", 0, "v")], [Unit("u"), Unit("v")]);

        for (var shows = 0; shows < 3; shows++)
        {
            Ready("s", "u");
            Assert.Equal(shows >= 2, _network.Requests.Contains("v"));
            Trader.Show("s");
            Raise(_network["u"].Close);
        }

        Assert.Equal(3, Prefs.GetInt("AD_s_a_ONLY"));
    }

    /// <summary>
    /// Each failed load makes the engine ask for the group's next unit, and after c nothing more is
    /// asked. No time is waited between the rounds, so b is still within its 60 s in the second one
    /// and is passed over.
    /// </summary>
    [Fact]
    public void FailoverSkipsUnitsThatWaitAndStopsAtTheEnd()
    {
        Deploy([Scene("s", "g")], [Group("g", 0, "a", "b", "c")], [Unit("a"), Unit("b", reqcd: 60), Unit("c")]);

        foreach (var expected in (string[][])[["a", "b", "c"], ["a", "c"]])
        {
            // Requests is a live query over the network's list, so the count has to be taken
            // before the load.
            var before = _network.Requests.Count();
            Trader.Load("s");
            Array.ForEach(expected, unit => Raise(_network[unit].FailLoad));
            Assert.Equal(expected, _network.Requests.Skip(before));
        }
    }

    /// <summary>
    /// Both groups rest on the same unit. Showing it for s also empties the group of t, yet the
    /// unit is requested just once more, not once per group.
    /// </summary>
    [Fact]
    public void AGroupWhoseUnitAnotherUsedUpLoadsAgain()
    {
        Deploy([Scene("s", "a"), Scene("t", "b")], [Group("a", 0, "u"), Group("b", 0, "u")], [Unit("u")]);
        Ready("s", "u");
        Trader.Load("t");

        Trader.Show("s", _closes.Add);
        Raise(_network["u"].Reward, _network["u"].Close);

        Assert.Equal([true], _closes);
        Assert.Equal(["u", "u"], _network.Requests);
    }

    /// <summary>
    /// Units 1 to 5 fill the five places, and repeating the load adds no duplicates. When 1
    /// arrives, 7 overtakes 6 because its weight is 9 against 1. After 31 s the pending loads are
    /// beyond the limit of 30, and the late arrivals of 2 and 3 still let 6 and then 8 out, one at
    /// a time.
    /// </summary>
    [Fact]
    public void TheQueueRunsFiveLoadsHeaviestFirstAndGetsPastOverdueOnes()
    {
        string[] codes = ["1", "2", "3", "4", "5", "6", "7", "8"];
        Deploy(
            [Scene("s", codes[..7]), Scene("t", "8")],
            [.. codes.Select(code => Group(code, 0, code))],
            [.. codes.Select(code => Unit(code, weight: code == "7" ? 9 : 1))],
            timeOut: 30);
        Wait(1);

        Trader.Load("s");
        Trader.Load("s");
        Assert.Equal(codes[..5], _network.Requests);
        Raise(_network["1"].Arrive);
        Assert.Equal(["7"], _network.Requests.Skip(5));

        Wait(31);
        Trader.Load("t");
        Raise(_network["2"].Arrive);
        Assert.Equal(["7", "6"], _network.Requests.Skip(5));
        Raise(_network["3"].Arrive);
        Assert.Equal(["7", "6", "8"], _network.Requests.Skip(5));
    }

    /// <summary>
    /// The configuration gives 0 as its time limit, and the engine then holds to a limit of its
    /// own: after 59 s the slow unit still blocks the next one, after 61 s it no longer does. The
    /// change shows on the next Load.
    /// </summary>
    [Fact]
    public void AnOverdueLoadMakesWayForTheNextUnit()
    {
        Deploy([Scene("s", "g")], [Group("g", 0, "slow", "next")], [Unit("slow"), Unit("next")]);
        Wait(1);
        Trader.Load("s");

        Wait(59);
        Trader.Load("s");
        Assert.Equal(["slow"], _network.Requests);
        Wait(2);
        Trader.Load("s");
        Assert.Equal(["slow", "next"], _network.Requests);
    }

    /// <summary>
    /// The part of the unit text before the semicolon is the placement, so "a;x" is requested as
    /// "a". When both units have failed, the retry within 31 s begins again with the first. Once
    /// that banner has arrived, another 31 s bring no further request.
    /// </summary>
    [Fact]
    public void ABannerFailsOverAndIsRetriedOnlyWhileItHasNotLoaded()
    {
        Deploy([Scene(AdSceneName.SCN_BANNER, "g")], [Group("g", 0, "a;x", "b")], [Unit("a;x", "banner"), Unit("b", "banner")]);
        AdAgent.inst.AppStart();
        Raise(_network["a"].Fail);
        Raise(_network["b"].Fail);
        Assert.True(_network["a"].IsDestroyed);

        _game.Advance(31);
        Raise(_network["a"].Arrive);
        _game.Advance(31);
        Assert.Equal(["a", "b", "a"], _network.Requests);

        Trader.HideBanner("any");
        Assert.False(_network["a"].IsShown);
        Trader.ShowBanner("any");
        Assert.True(_network["a"].IsShown);
    }

    /// <summary>
    /// The region of the locale picks the variant: pt-BR matches the entry BR, while de-DE matches
    /// none and falls back to the scene's own groups. Inside countries the code is a country, so
    /// Scene serves to build those entries too.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "local")]
    [InlineData("de-DE", "usual")]
    public void ASceneTakesItsCountrysVariant(string locale, string unit)
    {
        _game.Host.Locale = locale;
        var scene = new { code = "s", groups = Briefs("usual"), countries = new[] { Scene("US"), Scene("BR", "local") } };
        Deploy([scene], [Group("usual", 0, "usual"), Group("local", 0, "local")], [Unit("usual"), Unit("local")]);

        Trader.Load("s");

        Assert.Equal([unit], _network.Requests);
    }

    /// <summary>
    /// An unknown platform name still makes a unit if its format is served. "Banner" fails because
    /// formats are compared with their case, and the fractional delay does not stop the accepted
    /// rows from being read.
    /// </summary>
    [Theory]
    [InlineData("admob", "reward.video", true)]
    [InlineData("unheard-of", "interstitial", true)]
    [InlineData("huawei", "reward.video", false)]
    [InlineData("admob", "Banner", false)]
    [InlineData("admob", "native", false)]
    public void OnlyServedFormatsOfOneNetworkMakeUnits(string platform, string format, bool made)
    {
        Deploy([], [], [new { code = "u", platform, format, delay = 1.5 }]);

        Assert.Equal(made, ADUnitBase.FetchUnit("u") is not null);
    }

    /// <summary>
    /// In the last row the repeated code is logged as an error, but the scene built before it
    /// remains. AppStart must also run without an exception on whatever was left.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{ scenes", false)]
    [InlineData("""{ "units": null }""", false)]
    [InlineData("""{ "scenes": [{ "code": "s", "groups": [null] }] }""", false)]
    [InlineData("""{ "scenes": [{ "code": "s" }, { "code": "s" }] }""", true)]
    public void AFaultyConfigurationIsLoggedAndWhatWasBuiltStays(string text, bool built)
    {
        _game.ExpectError("cannot deploy", () => Deploy(text));
        AdAgent.inst.AppStart();

        Assert.Equal(built, ADSceneBase.FetchScene("s") is not null);
    }

    /// <summary>
    /// The network reports revenue in millionths, so 2500 is reported as 0.0025. The game named to
    /// GameStartCheck reappears in the event as a long.
    /// </summary>
    [Fact]
    public void AShowIsReportedWithItsPlaceAndItsRevenue()
    {
        Deploy([Scene("s", "g")], [Group("g", 0, "u")], [Unit("u")]);
        AdLabor.GameStartCheck(GameName.SUDOKU);
        Ready("s", "u");

        Trader.Show("s");
        Raise(() => _network["u"].Pay(2500), _network["u"].Close);

        Assert.Equal(["ad_loaded", "ad_showed", "ad_paid", "ad_close"], _services.EventNames);
        var shown = _services.ParametersOf("ad_showed");
        Assert.Equal(
            ["admob", (long)GameName.SUDOKU, "s", "g", 2L],
            [shown["source"], shown["game_name"], shown["scene"], shown["group"], shown["adType"]]);
        Assert.Equal(0.0025, _services.ParametersOf("ad_paid")["paidValue"]);
    }

    /// <summary>
    /// The chance rises by steps: none after two passes, about one in ten after three, somewhat
    /// under a half after four, certain after five. The ranges leave room for chance over 1000
    /// draws, and drawing does not use up the count.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 70, 130)]
    [InlineData(4, 400, 500)]
    [InlineData(5, 1000, 1000)]
    public void AnOfferGrowsLikelierWithEveryFirstPass(int passes, int least, int most)
    {
        const string Key = AD_TRAP_TYPE.FIRST_PASS_FINISH;
        for (var pass = 0; pass < passes; pass++)
        {
            AdTrap.inst.CountTrapTick(Key);
        }

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => AdTrap.inst.CountTraped(Key)), least, most);
        AdTrap.inst.ResetCount(Key);
        Assert.False(AdTrap.inst.CountTraped(Key));
    }

    private static object Briefs(params string[] groups) => groups.Select(group => new { group });

    /// <summary>
    /// Members typed as object are written by their runtime type in System.Text.Json, so the
    /// anonymous objects keep their properties.
    /// </summary>
    private static object Scene(string code, params string[] groups) => new { code, groups = Briefs(groups) };

    /// <summary>
    /// Here weight is the number of shows that group a needs before b gets its turn; in a unit,
    /// weight decides the place in the load queue.
    /// </summary>
    private static object CappedScene(int shows) =>
        new { code = "s", groups = new object[] { new { group = "a", policy = 2, weight = shows }, new { group = "b" } } };

    private static object Group(string code, int cooldown, params string[] units) =>
        new { code, cooldown, units = units.Select(unit => new { unit }) };

    /// <summary>
    /// The code doubles as the network's placement, which lets tests look up an ad by its unit
    /// code.
    /// </summary>
    private static object Unit(string code, string format = "reward.video", int reqcd = 0, int weight = 0) =>
        new { code, unit = code, platform = "admob", format, reqcd, weight };

    private void Deploy(object[] scenes, object[] groups, object[] units, int timeOut = 0) =>
        Deploy(JsonSerializer.Serialize(new { scenes, groups, units, unitStandLoadSec = timeOut }));

    private void Deploy(string text)
    {
        // The network and the configuration must be in place before the layer starts and InitAd
        // reads them.
        Ports.inst.Ads = _network;
        Resources.Overlay("cfg/AdCfg", text);
        FakeServices.StartLayer(_game);
        AdAgent.inst.InitAd();
    }

    private void Ready(string scene, string unit)
    {
        // Load must send the request before it returns, because the lookup in the next line throws
        // if no ad of that unit exists.
        Trader.Load(scene);
        Raise(_network[unit].Arrive);
    }

    /// <summary>Raises the network's events on a thread of its own, as a real one would.</summary>
    private void Raise(params Action[] events)
    {
        // Method groups such as _network["u"].Close are bound to their ad when Raise is called, so
        // later events reach the same ad even if an earlier one triggers a reload. Join finishes
        // them before the frame that lets the game react.
        var worker = new Thread(() => Array.ForEach(events, raise => raise()));
        worker.Start();
        worker.Join();
        _game.Step();
    }

    /// <summary>
    /// Passes the whole time as a single long frame, where Advance is used in the banner test.
    /// </summary>
    private void Wait(float seconds) => _game.RunFrame(seconds);
}
