/*
 * Checks how remote configuration and settings are read from local files in the data directory.
 * Each test writes its file first and then starts the service layer, since values become active
 * during that start. The results are read through RmtCfg, ThirdSDK and Settings, and from the log
 * when a file is malformed.
 */
using Ponder.ThirdSdk;
using static Ponder.Tests.FakeServices;

namespace Ponder.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ValuesAreActiveByTheTimeTheLayerIsReadyAndTheMostSpecificKeyWins()
    {
        // The three ShowNativeAd keys compete: and_store_ beats and_, which beats the bare name.
        // The winner is the text "FALSE", so the flag must also be read from a string in capitals.
        Write(LocalRemoteConfig.FileName, """
            { "ShowNativeAd": true, "and_ShowNativeAd": true, "and_store_ShowNativeAd": "FALSE",
              "and_Fb_Native_Ad_Trap_Count": 3, "Ad_Native_Itst_Daily_Click_Max": "many", "and_FB_Ad_Cd_Sec": 9,
              "Ad_Cfg_V7": {"scenes":[]}, "AD_Ist_Policys": "" }
            """);
        var config = RmtCfg.inst;
        var whenReady = "";
        // Copies the value inside the listener, which proves it is active when the message goes
        // out and not just some frames later.
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, () => whenReady = config.AdCfgJsonStr);
        Assert.Equal("", config.AdCfgJsonStr);

        StartLayer(_game);

        Assert.Equal("""{"scenes":[]}""", whenReady);
        Assert.Contains("firebase remoteconfig Remote data loaded and ready", _game.Warnings);
        Assert.False(config.ShowNativeAd);
        // The prefixed trap count gives 3, while "many" is no number and gives 0.
        Assert.Equal((3, 0, 0), (config.FbNativeAdTrapCount, config.AdNativeItstDailyClickMax, config.FBAdRequestIst));
        // The file does not contain "totalDay", so this text has to come from the built-in
        // default.
        Assert.Contains("totalDay", config.AdIstPolicy);
        // The file lacks this key too, so 60 is a default. The type asked for matters: long finds
        // it, int gets 0.
        Assert.Equal(60, ThirdSDK.inst.GetRemoteConfigValue<long>("Ad_Interstitial_Cd_Sec"));
        Assert.Equal(0, ThirdSDK.inst.GetRemoteConfigValue<int>("Ad_Interstitial_Cd_Sec"));
    }

    /// <summary>
    /// A space after a comma is accepted, but one bad entry voids the whole list: "5,x" gives null
    /// and not a lone 5.
    /// </summary>
    [Theory]
    [InlineData("5,1, 2", new[] { 5, 1, 2 })]
    [InlineData("", null)]
    [InlineData("5,x", null)]
    public void TheGameOrderIsAllNumbersOrNothing(string text, int[]? order)
    {
        Write(LocalRemoteConfig.FileName, $$"""{ "Lb_Game_Order": "{{text}}" }""");

        StartLayer(_game);

        Assert.Equal(order, RmtCfg.inst.GameOrder);
    }

    /// <summary>
    /// The rows cover cut-off JSON, a root that is no object, an empty file, a repeated key and a
    /// value of the wrong type. In the last row storeId itself is readable, yet StoreId stays
    /// empty, because a file is taken whole or not at all.
    /// </summary>
    [Theory]
    [InlineData(LocalRemoteConfig.FileName, """{ "Lb_Game_Order": "5", """)]
    [InlineData(LocalRemoteConfig.FileName, "[1]")]
    [InlineData(Settings.FileName, "")]
    [InlineData(Settings.FileName, """{ "storeId": "a", "storeId": "b" }""")]
    [InlineData(Settings.FileName, """{ "storeId": "a", "deviceId": 7 }""")]
    public void AMalformedFileGivesOneLineAndTheDefaults(string file, string text)
    {
        Write(file, text);

        _game.ExpectError(file, () => StartLayer(_game));

        // Without settings the install tracker warns on its own that it has no app id, and a fetch that went well is a warning too.
        string[] usual = ["appid not configured!", "firebase remoteconfig Remote data loaded and ready"];
        // Exactly one entry above Info may remain once the usual two are set aside, so one bad
        // file must not set off a chain of messages.
        Assert.Single(_game.Logged, entry => entry.Level != LogLevel.Info && !usual.Contains(entry.Message));
        Assert.True(RmtCfg.inst.hasInit);
        Assert.Null(RmtCfg.inst.GameOrder);
        Assert.Equal("", Settings.inst.StoreId);
    }

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(_game.Host.DataDirectory, file), text);
}
