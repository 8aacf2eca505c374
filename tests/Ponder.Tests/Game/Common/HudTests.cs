/*
 * Drives the buttons and counters around a puzzle: paid tips, coin videos, the wheel entrance, the
 * mission button, the coin label and the reward window. Each test starts its own headless game,
 * acts by taps, messages and passing time, and then reads the result from the widgets and from
 * models reached through their static inst. Tests that depend on ads open the puzzle through
 * OpenWithVideos, which returns once a video can be played.
 */
using Ponder.UI.Common;

namespace Ponder.Tests;

public sealed class HudTests
{
    private static CharModel Player => CharModel.inst;

    /// <summary>
    /// Three tips are free and the next costs 50. With two used the third is still free; with three
    /// used, 50 gold buys one and leaves 0, while 49 is refused, stays untouched and leads to the
    /// window for earning coins.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 0)]
    [InlineData(3, 50, 1, 0)]
    [InlineData(3, 49, 0, 49)]
    public void ATipIsFreeOrPaidOrRefused(int freeTipsUsed, int gold, int tips, int goldLeft)
    {
        using var game = HeadlessGame.Start();
        UseFreeTips(freeTipsUsed);
        Player.AddGold(gold);
        var play = OpenWithVideos(game);

        game.Tap("comAdTips");

        Assert.Equal((tips, tips, goldLeft), (play.Moves, GamePlayMonitor.TipCount, Player.gold));
        // Holds for the first row as well, since that tip was the last free one.
        Assert.Equal("priced", play.BottomBar.comAdTips.ctrlState.Page);
        Assert.Equal(tips == 0, WindowManager.IsOpened(WindowId.AD_EARN_COIN));
    }

    [Fact]
    public void CoinsWakeAGreyedTipButtonUnlessThePuzzleForbidsIt()
    {
        // The ad configuration is replaced by an empty object. With the free tips used up and no
        // gold, the button therefore starts out disabled, and only coins can wake it.
        using var game = HeadlessGame.Start(new GameOptions { Resources = { ["cfg/AdCfg"] = "{}" } });
        UseFreeTips(3);
        var button = ProbePuzzle.Open()!.BottomBar.comAdTips;
        Assert.False(button.Enabled);

        Player.AddGold(50);
        Assert.True(button.Enabled);

        // The puzzle's veto outranks the balance: 100 gold would pay for two tips, yet the button
        // goes grey.
        button.IsAllowed = false;
        Player.AddGold(50);
        Assert.False(button.Enabled);
    }

    [Fact]
    public void AGiftOfATipIsNeitherChargedNorCounted()
    {
        using var game = HeadlessGame.Start();
        var play = ProbePuzzle.Open()!;

        Message.Send(MsgType.FREE_USE_TIP);
        game.Tap("btnConfirm");
        // Confirming does not make the move at once; it follows within the next two seconds.
        Assert.Equal(0, play.Moves);
        game.Advance(2);

        // The move is made, but neither the count of free tips nor the monitor's count of tips
        // goes up.
        Assert.Equal((1, 0, 0), (play.Moves, Player.FreeTipCnt, GamePlayMonitor.TipCount));
    }

    [Fact]
    public void FiveWholeVideosADayEarnCoins()
    {
        using var game = HeadlessGame.Start();
        var button = OpenWithVideos(game).BottomBar.comAdPlay;
        // A video closed early pays nothing and does not use up one of the five.
        game.Tap(button);
        game.CloseAd();
        Assert.Equal((0, "5"), (Player.gold, button.txtCnt.Title));

        for (var i = 0; i < 5; i++)
        {
            // The button cannot be tapped again right after a reward, so each round waits until it
            // can.
            game.WaitUntil(() => button.Touchable);
            game.Tap(button);
            game.WatchVideo();
            game.Tap("btnReceive");
        }

        // Long enough for the button to come back if any videos were left. Five rewards of 25 make
        // 125, and at "0" it stays untouchable.
        game.Advance(30);
        Assert.Equal((125, "0", false), (Player.gold, button.txtCnt.Title, button.Touchable));
    }

    /// <summary>
    /// Two tries are not enough and the third brings the entrance. It is still there after 44
    /// seconds and gone after 46, and opening another stage does not bring it back although
    /// tryCount is still 3.
    /// </summary>
    [Fact]
    public void TheWheelEntranceComesAfterThreeTriesAndStaysAwayOnceItHasGone()
    {
        using var game = HeadlessGame.Start();
        var entrance = OpenWithVideos(game).TopBar.btnRoulette;
        RouletteModel.inst.tryCount = 2;
        Assert.False(entrance.IsActive);
        RouletteModel.inst.tryCount++;
        game.Advance(44);
        Assert.True(entrance.IsActive);

        game.Advance(2);

        Assert.False(entrance.IsActive);
        Assert.False(ProbePuzzle.Open(stage: 3)!.TopBar.btnRoulette.IsActive);
    }

    /// <summary>
    /// An entrance earned in one puzzle is hidden on stage 1, where the guide runs, but not lost:
    /// stage 3 shows it. There it is gone within 11 seconds, much sooner than in the puzzle where
    /// it was earned.
    /// </summary>
    [Fact]
    public void TheWheelEntranceCarriesOverBrieflyButNotIntoAGuide()
    {
        using var game = HeadlessGame.Start();
        OpenWithVideos(game);
        RouletteModel.inst.tryCount = 3;
        Assert.False(ProbePuzzle.Open(stage: 1)!.TopBar.btnRoulette.IsActive);

        var entrance = ProbePuzzle.Open(stage: 3)!.TopBar.btnRoulette;
        Assert.True(entrance.IsActive);
        game.Advance(11);
        Assert.False(entrance.IsActive);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheMissionButtonComesWithTheTenthStage(int passed, bool shown)
    {
        using var game = HeadlessGame.Start();
        game.Pass(GameName.BLOCK, GameMode.EASY, passed);
        Assert.Equal(shown, ProbePuzzle.Open()!.TopBar.btnMission.Visible);
    }

    /// <summary>The dot pulses for half a second of every 1.6: frames run only then.</summary>
    [Fact]
    public void APulsingDotRunsFramesOnlyWhileItMoves()
    {
        using var game = HeadlessGame.Start();
        game.Pass(GameName.BLOCK, GameMode.EASY, 30);
        MissionModel.inst.anyMissionReward = true;
        game.Enter(GameName.BLOCK, GameMode.EASY, 31);
        var button = game.Find<UIMissionBtn>();
        button.ShowReward(true);
        // Lets the opening movements of the window finish, so that the frames counted below belong
        // to the dot.
        game.Advance(3);

        var (frames, scales) = (Clock.FrameCount, new HashSet<float>());
        game.FrameEnded += () => scales.Add(button.Find<Widget>("imgDot")!.ScaleX);
        game.Advance(16);

        // In 16 seconds there are ten rounds of 1.6, each moving for 0.5, which makes at least 5
        // seconds of frames. The upper bound of 8 seconds leaves room for a few extra frames but
        // fails if frames run all the time.
        Assert.InRange(Clock.FrameCount - frames, 10 * 0.5 * App.FrameRate, 16 * 0.5 * App.FrameRate);
        Assert.Contains(scales, scale => scale > 1.25f);
    }

    /// <summary>
    /// A gain is held back: the label still reads 0 after 0.9 seconds and has reached 100 after
    /// 1.6. A loss is read without any time passing in between.
    /// </summary>
    [Fact]
    public void TheCounterShowsALossAtOnceAndCountsAGainUp()
    {
        using var game = HeadlessGame.Start();
        var label = game.Find<UICoinCom>().lblCoin;
        Player.AddGold(100);
        game.Advance(0.9);
        Assert.Equal("0", label.Text);
        game.Advance(0.7);
        Assert.Equal("100", label.Text);
        Player.UseGold(30);
        Assert.Equal("70", label.Text);
    }

    /// <summary>
    /// The 25 coins arrive in every row, but the callback runs only when the player collects or
    /// another reward takes the window's place. That other reward adds its own 10, hence 35. The
    /// row "quit" has no branch below, because the restart that ends each row is itself the quit.
    /// </summary>
    [Theory]
    [InlineData("button", 1)]
    [InlineData("close all", 0)]
    [InlineData("quit", 0)]
    [InlineData("another reward", 1)]
    [InlineData("kill", 0)]
    public void ARewardIsCreditedOnceHoweverItsWindowGoes(string way, int callbacks)
    {
        using var game = HeadlessGame.Start();
        var called = 0;
        WindowManager.Open(WindowId.COIN_ACHIEVE, 25, ObtainType.OT_MISSION_REWARD, () => { called++; });
        Assert.Equal(0, Player.gold);

        if (way == "button")
        {
            game.Tap("btnReceive");
        }
        else if (way == "close all")
        {
            WindowManager.CloseAllWindow();
        }
        else if (way == "another reward")
        {
            CoinAchieveWindow.Present(10, ObtainType.OT_ROULETTE);
        }
        else if (way == "kill")
        {
            // Runs a frame with the reward on screen before the game is killed, so that nothing
            // gets the chance to close the window.
            game.Step();
            game.Crash();
        }

        game.Restart();
        Assert.Equal((way == "another reward" ? 35 : 25, callbacks), (Player.gold, called));
    }

    [Fact]
    public void ACoinVideoWatchedToItsEndPaysOnceAlsoWhenTheGameIsKilledBeforeCollecting()
    {
        using var game = HeadlessGame.Start();
        var play = OpenWithVideos(game);
        game.Tap(play.BottomBar.comAdPlay);
        game.WatchVideo();
        game.Find<CoinAchieveWindow>();
        game.Step();

        // The gold and the video count are right straight after the crash, with nothing collected.
        // The second check, after a restart, shows that the reward is not paid again.
        game.Crash();
        Assert.Equal((25, 1), (Player.gold, DailyDataModel.inst.WatchVideoCntInGame));
        game.Restart();
        Assert.Equal(25, Player.gold);
    }

    /// <summary>
    /// The coins are credited in both rows; the reason NONE only suppresses the event.
    /// </summary>
    [Theory]
    [InlineData(ObtainType.OT_FINISH_VIDEO, 1)]
    [InlineData(ObtainType.NONE, 0)]
    public void ARewardIsReportedWithItsReasonUnlessItHasNone(ObtainType reason, int reports)
    {
        using var game = HeadlessGame.Start();
        var services = new FakeServices().Install();
        WindowManager.Open(WindowId.COIN_ACHIEVE, 25, reason, null);
        Assert.Equal("+25", game.Find<UICoinAchieveFrame>().txtContent.Text);

        game.Tap("btnReceive");

        Assert.Equal((25, reports), (Player.gold, services.EventNames.Count(name => name == "obtain_gold")));
        if (reports > 0)
        {
            Assert.Equal(
                new Dictionary<string, object> { ["obtain_type"] = (long)reason, ["gold_num"] = 25L, ["reward_scale"] = 1L },
                services.ParametersOf("obtain_gold"));
        }

        Assert.True(WindowManager.IsOpened(WindowId.COIN_MOVE));
    }

    /// <summary>
    /// The tap makes a move and the back key closes the puzzle, both while the coins are in the
    /// air. After two seconds the coin window has gone by itself.
    /// </summary>
    [Fact]
    public void FlyingCoinsKeepNeitherTapsNorTheBackKeyFromThePuzzle()
    {
        using var game = HeadlessGame.Start();
        var play = ProbePuzzle.Open()!;
        WindowManager.Open(WindowId.COIN_MOVE);

        game.Tap(play.Board.StageCenter);
        game.Back();
        game.Advance(2);

        Assert.Equal((1, true, false), (play.Moves, play.IsDisposed, WindowManager.IsOpened(WindowId.COIN_MOVE)));
    }

    private static ProbePuzzle.Play OpenWithVideos(HeadlessGame game)
    {
        var play = ProbePuzzle.Open()!;
        game.WaitUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_COMMON));
        return play;
    }

    private static void UseFreeTips(int count) => Prefs.SetInt(PrefsDef.FREE_TIPS_USED_CNT, count);
}
