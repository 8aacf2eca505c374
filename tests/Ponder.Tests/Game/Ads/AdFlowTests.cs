/*
 * Starts a complete headless game for each test and drives it by taps, the back key and passing
 * time. What the player would notice is then checked: open windows, gold, music and texts, along
 * with the analytics file. StartWithRemote writes a remote configuration before the start-up reads
 * it, and BreaksAfter moves the clock and asks for an interstitial. Both the game and the ad layer
 * are reached through static instances, so a test keeps its game until it ends and disposes of it
 * then.
 */
using Ponder.Ad;
using static Ponder.AdSceneName;

namespace Ponder.Tests;

/// <summary>Advertising as the player meets it: the whole game, its shipped configuration and the placeholder ads.</summary>
public sealed class AdFlowTests
{
    /// <summary>
    /// The listeners are added in the callback of Start because both messages are sent during the
    /// start-up. A message that never came would leave its time at 0 and fall out of the ranges.
    /// </summary>
    [Fact]
    public void ThePreloadScreenClosesOneSecondAfterTheAdLayerStarts()
    {
        var (adsStarted, closed) = (0.0, 0.0);
        using var game = HeadlessGame.Start(_ =>
        {
            Message.AddListener(MsgType.AD_INITILIZED, () => adsStarted = Clock.Time);
            Message.AddListener(MsgType.PRELOAD_FINISH, () => closed = Clock.Time);
        });

        Assert.InRange(adsStarted, 0.01, 0.5);
        Assert.InRange(closed - adsStarted, 0.95, 1.05);
        Assert.Null(Scope.Find<HttpClient>());
    }

    /// <summary>
    /// The scene names are read from the constants by reflection, so a new constant is tested
    /// without a change here. The second check works both ways: the video scenes are ready, and no
    /// other scene claims to be.
    /// </summary>
    [Fact]
    public void EverySceneIsDeployedAndEveryVideoIsReadyAtOnce()
    {
        using var game = HeadlessGame.Start();
        var scenes = typeof(AdSceneName).GetFields().Select(field => (string)field.GetValue(null)!).ToList();

        Assert.All(scenes, scene => Assert.NotNull(ADSceneBase.FetchScene(scene)));
        Assert.Equal(scenes.Where(scene => scene.StartsWith("scn_video")), scenes.Where(ADTrader.inst.IsAvaiable));
    }

    /// <summary>
    /// The first video is closed after 4.5 s and must leave the gold as it was. The second is
    /// started by two taps and must pay 25 once.
    /// </summary>
    [Fact]
    public void AVideoPaysOnceWhenWatchedAndNothingWhenClosedEarly()
    {
        using var game = HeadlessGame.Start();
        var gold = CharModel.inst.gold;

        Game.CheckVideoEarnCoin();
        game.Tap("btnPlay");
        game.Advance(4.5);
        game.CloseAd();
        game.Advance(6);
        Assert.False(game.IsShowing<DialogWindow>());
        Assert.Equal(gold, CharModel.inst.gold);

        Game.CheckVideoEarnCoin();
        var play = game.Find<Button>("btnPlay");
        game.Tap(play);
        // The second tap goes to the place on the screen and not to the widget, so it lands on
        // whatever is there after the first.
        game.Tap(play.StageCenter);
        game.WatchVideo();
        game.Tap("btnReceive");
        game.Advance(3);
        Assert.Equal(gold + 25, CharModel.inst.gold);

        // The loads of the start-up are skipped, as their number depends on the configuration.
        // What remains is show, close and reload for each of the two videos; a show caused by the
        // double tap would stand out here.
        var events = File.ReadLines(Path.Combine(game.Host.DataDirectory, LocalAnalytics.FileName))
            .Select(line => Json.Parse(line)!["event"].AsString()!);
        Assert.Equal(
            ["ad_showed", "ad_close", "ad_loaded", "ad_showed", "ad_close", "ad_loaded"],
            events.Where(name => name.StartsWith("ad_")).SkipWhile(name => name == "ad_loaded"));
    }

    /// <summary>
    /// The confirm window must still be on top afterwards, which proves that the back key closed
    /// the ad and went no further. Assert.False also fails on null, so the callback has to have
    /// been called.
    /// </summary>
    [Fact]
    public void AnAdSilencesTheMusicAndKeepsTheBackKeyToItself()
    {
        using var game = HeadlessGame.Start();
        Game.ShowConfirmWindow("Under the ad", null);
        bool? earned = null;

        AdLabor.ShowVideoAd(SCN_VIDEO_COMMON, isReward => earned = isReward);
        game.Step();
        Assert.True(SoundTool.inst.IsMusicSilenced);
        game.Back();
        game.Advance(1);

        Assert.False(earned);
        Assert.False(SoundTool.inst.IsMusicSilenced);
        Assert.IsType<ConfirmWindow>(Stage.Root.TopWindow);
    }

    /// <summary>
    /// With 20 passed stages no break comes even after 31 minutes; with 21 it comes at once. A
    /// video restarts the interval too: 14 minutes after it is too early, although 28 have passed
    /// since the interstitial, and 16 are enough. The refused request at 14 does not restart the
    /// wait.
    /// </summary>
    [Fact]
    public void AnInterstitialFollowsTheAdBreakOnceThePlayerIsNoNewcomer()
    {
        using var game = HeadlessGame.Start();
        LobbyModel.inst.SavePassStageNum(GameName.BLOCK, GameMode.EASY, 20);
        Assert.False(BreaksAfter(game, minutes: 31));

        LobbyModel.inst.SavePassStageNum(GameName.BLOCK, GameMode.EASY, 21);
        Assert.True(BreaksAfter(game, minutes: 0));
        game.Advance(0.8);
        Assert.False(game.IsShowing<PlaceholderAdWindow>());
        game.CloseAd();
        game.WaitUntil(() => !game.IsShowing<AdBreakWindow>(), seconds: 2.5);

        Assert.False(BreaksAfter(game, minutes: 14));
        AdLabor.ShowVideoAd(SCN_VIDEO_COMMON, null);
        game.CloseAd();
        Assert.False(BreaksAfter(game, minutes: 14));
        Assert.True(BreaksAfter(game, minutes: 2));
    }

    /// <summary>
    /// The remote ad configuration replaces the shipped one as a whole: it has just a banner, so
    /// the common video scene is no longer available.
    /// </summary>
    [Fact]
    public void ARemoteFileChangesTheLobbysOrderAndTheAds()
    {
        using var game = StartWithRemote($$"""
            { "Lb_Game_Order": "{{(int)GameName.TRIANGLE_BLOCK}},{{(int)GameName.BLOCK}}",
              "Ad_Cfg_V7": {
                "scenes": [{ "code": "scn_banner", "groups": [{ "group": "g" }] }],
                "groups": [{ "code": "g", "units": [{ "unit": "u" }] }],
                "units": [{ "code": "u", "format": "banner" }] } }
            """);

        Assert.Equal([GameName.TRIANGLE_BLOCK, GameName.BLOCK], LobbyModel.inst.arrGameShowOrder[..2]);
        Assert.False(ADTrader.inst.IsAvaiable(SCN_VIDEO_COMMON));
        Assert.Contains("Placeholder ad", game.Texts);
    }

    /// <summary>
    /// A preloader that has been given no template returns null, which callers must expect.
    /// </summary>
    [Fact]
    public void EachNativePanelIsAFreshCopyOfItsTemplate()
    {
        using var game = HeadlessGame.Start();

        using var first = FBNativePreloader.inst.GenAdPanel();
        using var second = FBNativePreloader.inst.GenAdPanel();

        Assert.NotNull(first);
        Assert.NotSame(first, second);
        Assert.Null(new FBNativePreloader().GenAdPanel());
    }

    /// <summary>
    /// The error is logged and the lobby still opens within 3 s, the second of the preload screen
    /// included.
    /// </summary>
    [Fact]
    public void ABrokenAdConfigurationDoesNotHoldUpTheLobby()
    {
        using var game = StartWithRemote("""{ "Ad_Cfg_V7": "{ oops" }""");

        Assert.Contains(game.Logged, entry => entry.Message.Contains("cannot deploy"));
        Assert.True(WindowManager.IsOpened(WindowId.LOBBY));
        Assert.InRange(Clock.Time, 1, 3);
    }

    private static HeadlessGame StartWithRemote(string text) => HeadlessGame.Start(game =>
    {
        // The permission for the error and the file must both be there before the start-up goes
        // on.
        game.AllowErrors("cannot deploy");
        File.WriteAllText(Path.Combine(game.Host.DataDirectory, LocalRemoteConfig.FileName), text);
    });

    /// <summary>
    /// Minutes add up from one call to the next, because the clock is moved on and not set. If the
    /// answer is true, the break window is left open for the caller to deal with.
    /// </summary>
    private static bool BreaksAfter(HeadlessGame game, int minutes)
    {
        game.Now += TimeSpan.FromMinutes(minutes);
        game.Step();
        AdLabor.ShowInterAd(SCN_INSERT_GAME_EXIT, insertBreakUI: true);
        game.Step();
        return game.IsShowing<AdBreakWindow>();
    }
}
