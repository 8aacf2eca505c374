/*
 * Tests the analytics layer behind ThirdSDK: which events reach the analytics and social services,
 * in what form, and what is remembered between installs and starts. A bare game is started without
 * the layer, a FakeServices is installed, and StartLayer then brings the layer up; Started does
 * the last two in that order. The fakes record what they receive, and the tests read it from them.
 * After a Restart new fakes are installed, so their lists hold just the events of the second run.
 * Two tests use the file-writing LocalAnalytics instead.
 */
using Ponder.ThirdSdk;
using static Ponder.Tests.FakeServices;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Ponder.Tests;

public sealed class AnalyticsServiceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share a game, and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    private static ThirdSDK Sdk => ThirdSDK.inst;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EarlyEventsAreReplayedInOrderWithTypedValues()
    {
        var services = new FakeServices().Install();
        var reused = new Parameters { ["whole"] = 3, ["real"] = 0.5f, ["text"] = "a", ["flag"] = true };
        Sdk.SendAnalyticsEvent("first", reused);
        // The events are still waiting for the layer here. Clearing the caller's dictionary shows
        // that the waiting event holds its own copy.
        reused.Clear();
        Sdk.SendAnalyticsEvent("second", new Parameters { ["nothing"] = null! });

        StartLayer(_game);

        Assert.Equal(["first", "second"], services.EventNames);
        // Whole numbers arrive as long and reals as double. A bool is dropped and its key named in
        // is_error_type; a null is replaced by a text and its key named as well.
        Assert.Equal(
            new() { ["whole"] = 3L, ["real"] = 0.5, ["text"] = "a", ["is_error_type"] = "flag" }, services.ParametersOf("first"));
        Assert.Equal(new() { ["nothing"] = "is null value", ["is_error_type"] = "nothing" }, services.ParametersOf("second"));
        Assert.Empty(services.SocialEvents);
    }

    [Fact]
    public void AnIgnoredEventPassesOnlyByTheDirectRoute()
    {
        // The deferred link is what turns social events on. Without it SocialEvents would be empty
        // anyway and would prove nothing about the ignored names.
        var services = Started(new() { DeferredLink = "app://x" });
        services.Events.Clear();
        services.SocialEvents.Clear();

        Sdk.SetIgnoreEvent("a,b");
        Sdk.SendAnalyticsEvent("a");
        Sdk.SendFirebaseAnalyticsEvent("b");

        Assert.Equal(["b"], services.EventNames);
        Assert.Empty(services.SocialEvents);
    }

    [Fact]
    public void TheRemoteConfigurationsIgnoredEventsAreReadButStopNothing()
    {
        // Has to exist before the layer starts, because the configuration is read from it then.
        File.WriteAllText(
            Path.Combine(_game.Host.DataDirectory, LocalRemoteConfig.FileName), """{ "Ignore_Event": "noisy,chatty" }""");
        var services = Started(new() { DeferredLink = "app://x" });
        services.Events.Clear();

        Sdk.SendAnalyticsEvent("noisy");
        Sdk.SendAnalyticsEvent("chatty");

        Assert.Equal("noisy,chatty", RmtCfg.inst.IgnoreEvent);
        Assert.Equal(["noisy", "chatty"], services.EventNames);
    }

    [Fact]
    public void ADeferredLinkIsFetchedAndReportedOncePerInstall()
    {
        // Only the first scheme is cut off, so the source keeps the "://" of its own.
        var services = Started(new() { DeferredLink = "ponder://spring://2" });
        Assert.Equal(new() { ["source"] = "spring://2", ["ad_network"] = "fb" }, services.ParametersOf("from_ad"));

        _game.Restart(_ => services = Started(new()));
        Sdk.SendAnalyticsEvent("later", new Parameters { ["real"] = 1.5 });

        // The second run has a service without a link and does not even ask for one, yet social
        // events still go out, so the first answer was stored. Their values are sent as text.
        Assert.DoesNotContain("link", services.Calls);
        Assert.Equal(["later"], services.EventNames);
        Assert.Equal("1.5", Assert.Single(services.SocialEvents).Parameters?["real"]);
    }

    /// <summary>
    /// The campaign is looked at before the source: "ig4a" turns on social events and suppresses
    /// the cross-promotion event, although the source would match. The source counts only with
    /// another campaign.
    /// </summary>
    [Theory]
    [InlineData("ig4a", "varnel", true, false)]
    [InlineData("spring", "varnel", false, true)]
    [InlineData("spring", "other", false, false)]
    public void AReferrerIsStoredAndActedOnAtEveryStart(string campaign, string source, bool social, bool crossPromotion)
    {
        var services = Started(new());
        ThirdEvent.inst.SendEvent(
            THIRD_EVENT_TYPE.TET_GOOGLE_INSTALL_REFERRER,
            new Dictionary<string, string> { ["utm_campaign"] = campaign, ["utm_source"] = source });
        _game.Step();

        // The checks are made on a second run that receives no referrer, so they pass only if the
        // first one was stored.
        _game.Restart(_ => services = Started(new()));
        Sdk.SendAnalyticsEvent("later");

        Assert.Equal(social, services.SocialEvents.Count > 0);
        Assert.Equal(crossPromotion, services.EventNames.Contains("from_varnel"));
    }

    [Fact]
    public void OnlyAnAnsweredUncancelledShareCounts()
    {
        var services = Started(new());
        var shared = 0;
        Sdk.AddListener(THIRD_EVENT_TYPE.TET_FB_SHARE, _ => shared++);

        // In turn: no answer, an empty one, an error, a cancelled share and a plain success. Only
        // the last has a raw result with neither error nor cancellation.
        foreach (var answer in (SocialResult?[])[null, new(), new("fault", false, "{}"), new("", true, "{}"), new(RawResult: "{}")])
        {
            services.SocialAnswer = answer;
            Sdk.Share("https://example.org", "", "", null);
        }

        _game.Step();
        Assert.Equal(1, shared);
    }

    [Fact]
    public void RevenueIsReportedByTheCentAndSummedAcrossRestarts()
    {
        var services = Started(new());
        Pay(0.004);
        Pay(0.004);
        // Not a paid event, so its 5 dollars must stay out of every sum.
        Pay(5, "ad_request");
        // Two payments of 0.004 make 0.008, still under a cent, so the amount is stored. The next
        // 0.004 after the restart brings it to 0.012, which is reported whole, and the store
        // returns to 0.
        Assert.Equal(0.008, Prefs.GetFloat("varnel_threshold_index"), 6);

        _game.Restart(_ => services = Started(new()));
        Pay(0.004);

        Assert.Equal(["Total_Ads_Revenue_001", "ad_paid"], services.EventNames);
        Assert.Equal(0.012, (double)services.ParametersOf("Total_Ads_Revenue_001")["value"], 6);
        Assert.Equal(["source", "unit", "paidType", "paidValue"], services.ParametersOf("ad_paid").Keys);
        Assert.Equal(0, Prefs.GetFloat("varnel_threshold_index"));
        Assert.Equal(0.012, Sdk.GetTotalAccumulatePaid(), 6);
    }

    /// <summary>
    /// The total must go from below 0.5 to above it in one payment. 0.25 to 0.75 does; 0.25 to 0.5
    /// only touches it, and the next step to 1.5 no longer starts below. In the last row the limit
    /// is one day and two have passed, while a limit of 0 means none.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0u, 1)]
    [InlineData(0.25, 0u, 0)]
    [InlineData(0.5, 86_400u, 0)]
    public void AThresholdFiresWhenStrictlyCrossedInTime(double secondPayment, uint limitSec, int fired)
    {
        var services = Started(new() { DeferredLink = "app://x" });
        Sdk.AddAdPaidSentEventParam(0.5f, limitSec, "half");
        _game.Now += TimeSpan.FromDays(2);
        _game.Advance(2);

        Pay(0.25);
        Pay(secondPayment);
        Pay(1);

        Assert.Equal(fired, services.SocialEvents.Count(logged => logged.Name == "fb_half"));
    }

    [Fact]
    public void TheEventFileKeepsWholeRecentLinesWithinItsSize()
    {
        Ports.inst.Analytics = new LocalAnalytics(maxBytes: 2000);
        StartLayer(_game);

        for (var number = 1; number <= 200; number++)
        {
            // The line break and the NaN would spoil a line-based JSON file if written raw, and
            // the parsing below would fail.
            Sdk.SendAnalyticsEvent("tick", new Parameters { ["number"] = number, ["text"] = "two\nlines", ["odd"] = double.NaN });
        }

        var file = new FileInfo(Path.Combine(_game.Host.DataDirectory, LocalAnalytics.FileName));
        var numbers = File.ReadLines(file.FullName).Select(line => Json.Parse(line)!["params"]!["number"].AsInt()!.Value).ToList();
        Assert.InRange(file.Length, 800, 2000);
        // The numbers left must be an unbroken run up to 200: with 20 lines kept, 181 to 200. The
        // lower size bound above guards against trimming away nearly everything.
        Assert.Equal(Enumerable.Range(201 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void AnUnwritableEventFileWarnsOnce()
    {
        // A directory with the file's name makes each write fail.
        Directory.CreateDirectory(Path.Combine(_game.Host.DataDirectory, LocalAnalytics.FileName));
        StartLayer(_game);

        Sdk.SendAnalyticsEvent("one");
        Sdk.SendAnalyticsEvent("two");

        Assert.Single(_game.Warnings, warning => warning.Contains(LocalAnalytics.FileName));
    }

    /// <summary>
    /// Amounts are in dollars, and a name other than "ad_paid" makes an ad event that is not a
    /// payment.
    /// </summary>
    private static void Pay(double dollars, string name = "ad_paid") =>
        InternalEventManager.inst.CollectAdData(new(name, "network", "unit") { PaidType = 1, PaidValue = dollars });

    /// <summary>
    /// The fakes must be in place before the layer starts, since the start itself already calls
    /// them for the link.
    /// </summary>
    private FakeServices Started(FakeServices services)
    {
        services.Install();
        StartLayer(_game);
        return services;
    }
}
