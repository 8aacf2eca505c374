/*
 * Checks the start of the third-party service layer and what it offers afterwards: the event bus,
 * install facts, country codes and sign-in. The constructor listens for the two start-up messages,
 * and since xUnit builds a new instance for each case, _heard starts empty each time. Tests
 * install fakes or set the locale before StartLayer, then step frames, because bus events and
 * sign-in results arrive later than the call that causes them.
 */
using Ponder.ThirdSdk;
using static Ponder.Tests.FakeServices;
using static Ponder.ThirdSdk.THIRD_EVENT_TYPE;

namespace Ponder.Tests;

public sealed class ServiceStartUpTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private readonly List<MsgType> _heard = [];

    public ServiceStartUpTests()
    {
        Message.AddListener(MsgType.UMP_INIT, () => _heard.Add(MsgType.UMP_INIT));
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, () => _heard.Add(MsgType.THIRD_DEPENDENCES_OVER));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A consent error skips the form but does not stop the start, and missing analytics does not
    /// stop it either.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("no network", true)]
    [InlineData(null, false)]
    public void TheLayerGetsReadyOnceWhateverTheServicesAnswer(string? consentError, bool available)
    {
        var services = new FakeServices { AnswerConsent = done => done(consentError), AnalyticsAvailable = available }.Install();
        // Sent before the layer exists, this event has to be kept and logged once analytics turns
        // out to be available.
        ThirdSDK.inst.SendAnalyticsEvent("early");

        StartLayer(_game);
        // The second start must change nothing: each message is still heard once, consent first.
        StartLayer(_game);

        Assert.Equal([MsgType.UMP_INIT, MsgType.THIRD_DEPENDENCES_OVER], _heard);
        Assert.Equal(consentError is null, services.Calls.Contains("form"));
        Assert.Equal(available, services.EventNames.Contains("early"));
        Assert.True(RmtCfg.inst.ShowNativeAd);
    }

    [Fact]
    public void NothingStartsUntilConsentAnswers()
    {
        // With no answer the consent callback stays open, and neither a pause and resume nor the
        // passing of time may get round it.
        var services = new FakeServices { AnswerConsent = null }.Install();

        StartLayer(_game);
        _game.Pause();
        _game.Resume();
        _game.Advance(1);

        Assert.Empty(_heard);
        Assert.Empty(services.Calls);
    }

    [Fact]
    public void TheBusDeliversLaterToWhoeverListensThen()
    {
        List<string> heard = [];
        void First(object? value) => heard.Add($"first {value}");
        void Second(object? value) => heard.Add($"second {value}");
        ThirdSDK.inst.AddListener(TET_GAME_ENTER, First);
        // First is already listening, yet events sent before the layer starts are not kept by the
        // bus, unlike analytics events.
        ThirdEvent.inst.SendEvent(TET_GAME_ENTER, "lost before the start");
        StartLayer(_game);

        ThirdEvent.inst.SendEvent(TET_GAME_ENTER, 1);
        ThirdSDK.inst.AddListener(TET_GAME_ENTER, Second);
        // Adding First again does not double it but moves it behind Second, hence "second 1"
        // before "first 1".
        ThirdSDK.inst.AddListener(TET_GAME_ENTER, First);
        // Nothing is heard until the next frame. Listeners are looked up at delivery, so Second
        // still hears event 1, although it joined after the send.
        Assert.Empty(heard);
        _game.Step();
        ThirdEvent.inst.SendEvent(TET_GAME_ENTER, 2);
        // Both leave before the frame that would deliver event 2, so it reaches nobody.
        ThirdSDK.inst.RemoveListener(TET_GAME_ENTER, First);
        ThirdSDK.inst.RemoveListener(TET_GAME_ENTER, Second);
        _game.Step();

        Assert.Equal(["second 1", "first 1"], heard);
    }

    [Fact]
    public void TheFactsOfTheInstallAreFixedAtTheFirstStart()
    {
        _game.Host.Locale = "pt-BR";
        StartLayer(_game);
        var installed = ThirdSDK.inst.utcInstallTime;
        Assert.True(ThirdSDK.inst.is1stInstall);

        _game.Host.Locale = "de-DE";
        _game.Now += TimeSpan.FromDays(2);
        // The new locale and date are set before the restart, so a start that worked the facts out
        // afresh would give DE and a later time.
        _game.Restart(StartLayer);

        Assert.False(ThirdSDK.inst.is1stInstall);
        Assert.Equal((installed, "BR"), (ThirdSDK.inst.utcInstallTime, ThirdSDK.inst.installCountry));
    }

    /// <summary>
    /// A text that names two makers still gives one code, and one without a known maker gives 0.
    /// </summary>
    [Theory]
    [InlineData("samsung SM-G991B", 5)]
    [InlineData("Xiaomi, sold by Huawei", 1)]
    [InlineData("n/a", 0)]
    public void TheModelNamesItsMaker(string model, int code) => Assert.Equal(code, ThirdScreenAdaptUtil.ManufacturerOf(model));

    /// <summary>
    /// The first code is what the locale itself states; the fixed one falls back on the language,
    /// so ko gives KR and zh-Hant gives TW. A stated country wins, as in zh-Hans-SG. In es-419 the
    /// region is a number and not a country, and both stay empty.
    /// </summary>
    [Theory]
    [InlineData("ko", "", "KR")]
    [InlineData("zh-Hant", "", "TW")]
    [InlineData("zh-Hans-SG", "SG", "SG")]
    [InlineData("es-419", "", "")]
    [InlineData("", "", "")]
    public void TheLanguageStandsInForAMissingCountry(string locale, string country, string fixedCountry)
    {
        _game.Host.Locale = locale;

        Assert.Equal((country, fixedCountry), (ThirdSDK.inst.GetCurCountryCode(), ThirdSDK.inst.GetCurFixedCountryCode()));
    }

    [Fact]
    public void ServicesWithoutABackEndNeverReportSuccess()
    {
        List<object?> successes = [];
        ServiceResult? signIn = null;
        // No fakes are installed here, so the calls meet the ports as the bare game leaves them.
        StartLayer(_game);
        ThirdSDK.inst.AddListener(TET_FB_SHARE, successes.Add);
        ThirdSDK.inst.AddListener(TET_FB_INVITE, successes.Add);

        ThirdSDK.inst.Share("https://example.org", "title", "text", "");
        ThirdSDK.inst.Invite("come and play");
        ThirdSDK.inst.GetAuthInterface().SignInAnonymous(result => signIn = result);
        // The failure is reported a frame later and not inside the call, so callers can rely on a
        // result that comes after SignInAnonymous returns.
        Assert.Null(signIn);
        _game.Step();

        Assert.Empty(successes);
        Assert.Equal(-1, signIn?.errCode);
    }
}
