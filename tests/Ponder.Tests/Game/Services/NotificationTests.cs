/*
 * Covers how the game brings players back: local reminders, the offer to continue a stage, clicks
 * on notifications and push topics. Each test starts a headless game, moves its clock or restarts
 * it, and reads the reminders from LocalNotificationsManager or the calls noted by FakeServices.
 * Clicks enter through the third-party event bus, which delivers on a later frame, so a Step has
 * to follow before the effect can be seen.
 */
using Ponder.ThirdSdk;

namespace Ponder.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void TheSwitchStartsOnAndIsRemembered()
    {
        using var game = HeadlessGame.Start();
        // Pausing is what plans the reminders. Measured from the game clock they are due after 5
        // minutes (300 s) and 23.5 hours (84,600 s).
        game.Pause();
        Assert.Equal(
            [(0, 300), (1, 84_600)],
            LocalNotificationsManager.inst.Cached
                .Select(request => (request.triggerId, (request.triggerDateTime - Clock.Now).TotalSeconds)));

        NotificationCenter.inst.SwitchNotification();
        game.Restart();
        game.Pause();

        Assert.False(NotificationCenter.inst.OpenLocalNotification);
        Assert.Empty(LocalNotificationsManager.inst.Cached);
    }

    [Fact]
    public void AnUnfinishedStageIsOfferedOnce()
    {
        using var game = HeadlessGame.Start();
        Assert.False(WindowManager.IsOpened(WindowId.LB_CONTINUE_GAME));
        game.Enter(GameName.BLOCK);

        // The first restart offers the stage that was entered before it; the second finds the
        // offer already made and stays quiet.
        foreach (var offered in (bool[])[true, false])
        {
            game.Restart();
            game.Advance(1);
            Assert.Equal(offered, WindowManager.IsOpened(WindowId.LB_CONTINUE_GAME));
        }
    }

    [Fact]
    public void TheFreeTipReminderResumesPlayAndRestsUntilTomorrow()
    {
        FakeServices services = new();
        // The fakes go in through the start callback, so that start-up already meets them.
        using var game = HeadlessGame.Start(_ => services.Install());
        LobbyUtils.SaveLastPlayGame(1, GameMode.EASY, GameName.BLOCK);
        // With stage 1 recorded as done, resuming the last game must lead to stage 2.
        StageModel.inst.UpdateRecord(GameName.BLOCK, lv: 1, stg: 1, t: 10);
        var freeTips = 0;
        Message.AddListener(MsgType.FREE_USE_TIP, () => freeTips++);

        Click(NotificationId.FreeTips);
        game.Step();
        Assert.Equal((new StageId(GameName.BLOCK, GameMode.EASY, 2), 1), (GameSltInfo.Stage, freeTips));

        NotificationCenter.inst.CheckNotification();
        game.Now += TimeSpan.FromDays(1);
        NotificationCenter.inst.CheckNotification();
        // The first check, on the day of the click, adds just reminder 1 because the free tip is
        // resting. The check a day later adds 0 and 1 again, which makes 1, 0, 1.
        Assert.Equal([1, 0, 1], LocalNotificationsManager.inst.Cached.Select(request => request.triggerId));

        // Nothing starts the delivery; once started, it takes over what was cached.
        Assert.Empty(services.Scheduled);
        LocalNotificationsManager.inst.Init();
        game.Step();
        Assert.Equal([1, 0, 1], services.Scheduled.Select(request => request.triggerId));
        Assert.Empty(LocalNotificationsManager.inst.Cached);
    }

    [Fact]
    public void ANewGameReminderClickedDuringLoadingStartsTheLeastPlayedGame()
    {
        // Start returns before the lobby is ready, so the click below can arrive while loading
        // still goes on.
        using var game = HeadlessGame.Start(new GameOptions { WaitForLobby = false });
        game.WaitUntil(() => WindowManager.IsOpened(WindowId.LOBBY));
        // Giving the other games one pass each leaves BLOCK, with none, as the least played.
        foreach (var other in LobbyModel.inst.arrGameShowOrder.Where(shown => shown != GameName.BLOCK))
        {
            LobbyModel.inst.SavePassStageNum(other, GameMode.EASY, 1);
        }

        Click(NotificationId.NewGame);
        game.Step();
        // The click has been delivered but is held back: the player is still in the lobby now and
        // leaves it within the next two seconds.
        Assert.True(LobbyUtils.IsInLobby());
        game.Advance(2);

        Assert.False(LobbyUtils.IsInLobby());
        Assert.Equal(new StageId(GameName.BLOCK, GameMode.EASY, 1), GameSltInfo.Stage);
    }

    [Fact]
    public void PushTopicsFollowANewcomerAndEndAfterFiveDays()
    {
        FakeServices services = new();
        using var game = HeadlessGame.Start(starting =>
        {
            services.Install();
            // An offset of 5.5 hours shows that the zone topic keeps whole hours, giving UTC05.
            starting.Host.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(5.5), null, null);
        });
        var next = LobbyUtils.GetFirstUnplayedGame();
        // Leaves a single candidate for the language, so the game topic can be foretold from its
        // id.
        LobbyModel.inst.cfgGame.dicFCMSubscribeGame[LangueCode.en_US] = [next];
        string[] steady = [LangueCode.en_US, "2025-03-11", "2025-03-12", "2025-03-16", "UTC05"];

        FCMSubscriber.CheckFCMSubscribe();
        Assert.Equal([.. steady, $"EN_US_{(int)next}"], services.Topics);

        // Once the suggested game has been played, its topic gives way to EN_US_OTHER while the
        // other topics stay.
        StageModel.inst.SetGamePlayedAtLeastOnce(next);
        game.Now += TimeSpan.FromDays(5);
        FCMSubscriber.CheckFCMSubscribe();
        Assert.Equal([.. steady, "EN_US_OTHER"], services.Topics);

        // Six days after the start the topics are dropped along with the stored FcmSubscribe keys,
        // so nothing of the subscription remains.
        game.Now += TimeSpan.FromDays(1);
        FCMSubscriber.CheckFCMSubscribe();
        Assert.Empty(services.Topics);
        Assert.DoesNotContain(Prefs.Keys, key => key.StartsWith("FcmSubscribe"));
    }

    /// <summary>
    /// Puts the click on the bus as the platform would; it takes effect when a later frame delivers
    /// it.
    /// </summary>
    private static void Click(NotificationId id) =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, new NotifyData((int)id, ""));
}
