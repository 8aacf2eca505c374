/*
 * Plays the seven-day login reward through the headless game's windows and checks the coins paid
 * and the reward day stored. A test starts a game, brings up the pop-up by OpenStageList or from
 * the home page, taps buttons by name and compares Gold with a balance read earlier. Gold reads
 * CharModel.inst afresh on each call, so it follows the game across Restart but needs a started
 * game first.
 */
using Ponder.UI.Lobby;

namespace Ponder.Tests;

public class LoginRewardTests
{
    private static int Gold => CharModel.inst.gold;

    [Fact]
    public void Eight_days_over_a_new_year_pay_the_cycle_and_the_daily_mission_once_each()
    {
        // Eight rounds from 28 December end on 4 January, so the year changes between the fourth
        // and the fifth.
        using var game = HeadlessGame.Start(new GameOptions { Now = new DateTime(2025, 12, 28, 12, 0, 0, DateTimeKind.Utc) });
        var expected = Gold;
        foreach (var (day, coins) in ((int[])[25, 30, 35, 40, 45, 50, 100, 25]).Index())
        {
            OpenStageList(game);
            game.Tap("btnObtain");

            // Quitting with the pop-up still open must not lose what it shows.
            game.Restart();
            Assert.Equal(expected += coins, Gold);
            OpenStageList(game);
            Assert.False(game.IsShowing<SevenRewardWindow>());

            WindowManager.Open(WindowId.MISSION);
            game.Tap("btnAllReward");
            game.Restart();
            // The third and seventh rounds (day 2 and 6) pay 40 and 80 on top of the daily 10, so
            // 50 and 90 in all.
            var habit = day switch { 2 => 40, 6 => 80, _ => 0 };
            Assert.Equal(expected += 10 + habit, Gold);
            Assert.False(MissionManager.inst.HasRewardMission());

            game.Now = game.Now.AddDays(1);
            // Restarting after even days only lets the new day arrive both at a start and in a
            // running game.
            if (day % 2 == 0)
            {
                game.Restart();
            }
        }
    }

    /// <summary>
    /// Day 0 pays twice 25; day 6 pays twice 100 and wraps the count to 0. A stored 9 lies beyond
    /// the cycle and pays as day 0, not as 9 mod 7, which would give 70.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 1)]
    [InlineData(6, 200, 0)]
    [InlineData(9, 50, 1)]
    public void Only_a_whole_video_doubles_the_reward(int stored, int paid, int next)
    {
        using var game = HeadlessGame.Start();
        var before = Gold;
        CharModel.inst.UpdateRewardDayCount(stored);
        OpenStageList(game);
        game.Tap("btnDouble");
        game.Back();
        Assert.True(game.Find<SevenRewardWindow>().isTopWindow);
        Assert.Equal(before, Gold);

        game.WaitUntil(() => game.Find<UISevenDayReward>().btnDouble.Enabled);
        game.Tap("btnDouble");
        game.WatchVideo();
        game.Tap("btnReceive");
        Assert.Equal((before + paid, next), (Gold, CharModel.inst.rewardDayCount));
        Assert.False(game.IsShowing<SevenRewardWindow>());
    }

    [Fact]
    public void Closing_the_window_takes_the_plain_reward()
    {
        using var game = HeadlessGame.Start();
        var before = Gold;
        OpenStageList(game);
        game.Tap("btnClose");
        game.Tap("btnReceive");
        Assert.Equal(before + 25, Gold);
    }

    [Fact]
    public void On_a_first_run_the_back_key_pays_no_login_reward_and_leaves_it_offered()
    {
        using var game = HeadlessGame.Start();
        var before = Gold;
        game.Advance(1.5);
        game.Tap(game.Find<UIHomePageFrame>().Cards.First(card => card.curBrief is not null));
        game.Advance(2);
        game.Back();
        game.Advance(2);
        WindowId[] offered = [WindowId.LB_GAME_STAGE, WindowId.LB_SEVENT_REWARD];
        Assert.Equal(offered, WindowManager.Windows.Select(window => window.windowId));

        // The pop-up is on top now, so this press must neither close it nor move the stored day.
        game.Back();
        game.Advance(2);
        Assert.Equal(offered, WindowManager.Windows.Select(window => window.windowId));
        Assert.Equal((before, 0), (Gold, CharModel.inst.rewardDayCount));

        game.Tap("btnObtain");
        game.Tap("btnReceive");
        Assert.Equal(before + 25, Gold);
        game.Back();
        game.Advance(2);
        Assert.Equal(WindowId.LB_GAME_MODE, Assert.Single(WindowManager.Windows).windowId);
    }

    [Fact]
    public void Without_a_video_it_is_not_offered()
    {
        // With an empty ad configuration the whole pop-up stays away, not just its double button.
        using var game = HeadlessGame.Start(new GameOptions { Resources = { ["cfg/AdCfg"] = "{}" } });
        OpenStageList(game);
        Assert.False(game.IsShowing<SevenRewardWindow>());
    }

    private static void OpenStageList(HeadlessGame game)
    {
        game.Advance(1.5);
        LobbyUtils.OpenGameStage(GameMode.EASY, GameName.BLOCK);
    }
}
