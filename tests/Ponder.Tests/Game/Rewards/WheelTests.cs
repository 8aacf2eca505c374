/*
 * Covers the prize wheels in the lobby, inside a level and at the end of a level: where they stop,
 * what they pay, and that a prize is paid once even if the game is quit or dies. The slot tables
 * in RouletteDefine give the expected prizes, while the live wheel's PointedSlot or
 * RouletteModel's rewardIndex tells which slot was drawn. Some tests play up to the wheel and
 * others open its window directly. Restart and Crash end a run at a chosen moment, after which the
 * balance or the free tips are read again.
 */
using Ponder.Puzzles.Block;
using Ponder.UI.Common;
using Ponder.UI.Lobby;

namespace Ponder.Tests;

public class WheelTests
{
    private static int Gold => CharModel.inst.gold;

    /// <summary>
    /// The slots are not equally wide: 0.3 still falls on slot 0, where six or five equal slots
    /// would give slot 1. A roll of 0.97 lands on the last slot of each list, index 5 and index 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.3f, 0, 0)]
    [InlineData(0.55f, 2, 2)]
    [InlineData(0.97f, 5, 4)]
    public void A_roll_falls_on_its_slot_or_on_the_last(float roll, int inLevel, int inLobby)
    {
        Assert.Equal(inLevel, RouletteDefine.Draw(RouletteDefine.REWARD_LIST2, roll));
        Assert.Equal(inLobby, RouletteDefine.Draw(RouletteDefine.REWARD_LIST, roll));
    }

    [Theory]
    [InlineData(WindowId.ROULETTE, 5)]
    [InlineData(WindowId.ROULETTE2, 6)]
    public void A_wheel_stops_on_the_slot_that_it_was_spun_to(WindowId window, int slots)
    {
        using var game = HeadlessGame.Start();
        WindowManager.Open(window);
        var wheel = game.Find<UIWheel>();
        // The same wheel is spun again without a reset, so each spin starts from where the last
        // one stopped.
        for (var slot = 0; slot < slots; slot++)
        {
            var stopped = false;
            wheel.Spin(slot, () => stopped = true);
            game.WaitUntil(() => stopped);
            Assert.Equal(slot, wheel.PointedSlot);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_resets_lead_to_a_wheel_that_pays_for_each_video_until_it_gives_a_tip(bool killedBeforeTheTip)
    {
        using var game = HeadlessGame.Start();
        // This counts tips used, not tips left, so a tip handed back lowers it by one.
        var freeTipsUsed = CharModel.inst.FreeTipCnt;
        game.Enter(GameName.BLOCK, GameMode.NORMAL, stage: 3);
        for (var reset = 0; reset < 3; reset++)
        {
            game.PlayPart(1);
            game.Tap("btnReset");
        }

        game.Tap("btnRoulette");
        var frame = game.Find<UIRoulette2Frame>();
        game.Tap(frame.btnStartRoulette);
        // Leaves the video early. No prize may follow, and after a while the button must take
        // input again with the window still on top.
        game.Back();
        game.Advance(8);
        Assert.True(frame.btnStartRoulette.TakesInput && game.Find<Roulette2Window>().isTopWindow);

        // The condition makes the spin and the body checks its payment. The draw decides how many
        // rounds there are, and the loop ends at the first prize that is not coins, which is the
        // tip.
        for (var expected = Gold; Spin(game, frame) is { IsCoins: true } prize;)
        {
            game.Tap("btnReceive");
            Assert.Equal(expected += prize.rewardCount, Gold);
        }

        if (killedBeforeTheTip)
        {
            // A tip that the game did not live to give is kept as a free one.
            game.Step();
            game.Crash();
            Assert.Equal(freeTipsUsed - 1, CharModel.inst.FreeTipCnt);
            return;
        }

        game.Tap("btnConfirm");
        game.WaitUntil(() => BlockModel.inst.dicPlacedShape.Count == 1);
        Assert.False(frame.btnStartRoulette.Enabled);
        game.Tap(frame.btnBack);
        Assert.True(frame.IsDisposed);
        // The tip was placed on the board, so a restart must not hand it back as a free one too.
        game.Restart();
        Assert.Equal(freeTipsUsed, CharModel.inst.FreeTipCnt);
    }

    [Fact]
    public void The_end_of_level_wheel_spins_by_itself_pays_and_goes()
    {
        using var game = HeadlessGame.Start();
        var stage = 1;
        // The wheel's button does not come after every win, so stage after stage is won until it
        // shows.
        do
        {
            WindowManager.CloseAllWindow();
            game.Enter(GameName.BLOCK, stage: stage++);
            game.Win();
            game.Advance(2);
        }
        while (!game.Find<UIFinishFrame>().btnRoulette.IsShown);

        var before = Gold;
        game.Tap(game.Find<UIFinishFrame>().btnRoulette);
        game.WatchVideo();
        // Pressed while the wheel is turning; the spin must go on and pay regardless.
        game.Back();

        // The longest spin of this wheel takes nearly six seconds.
        game.WaitUntil(() => WindowManager.IsOpened(WindowId.COIN_ACHIEVE), seconds: 7);
        Assert.False(game.IsShowing<Roulette3Window>());
        game.Tap("btnReceive");
        Assert.Equal(before + RouletteDefine.REWARD_LIST3[RouletteModel.inst.rewardIndex].rewardCount, Gold);
    }

    /// <summary>
    /// The "quit" row has no branch of its own below: it goes straight to the restart two seconds
    /// into the spin.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("close all")]
    [InlineData("kill")]
    public void A_spin_that_is_cut_short_still_pays_once(string way)
    {
        using var game = HeadlessGame.Start();
        WindowManager.Open(WindowId.ROULETTE3);
        // The prize is already settled when the window opens, so it can be read before the wheel
        // has stopped.
        var expected = Gold + RouletteDefine.REWARD_LIST3[RouletteModel.inst.rewardIndex].rewardCount;
        game.Advance(2);
        if (way == "close all")
        {
            WindowManager.CloseAllWindow();
            // Outlasts the spin, so that a late second payment would show in the balance.
            game.Advance(8);
        }
        else if (way == "kill")
        {
            game.Crash();
        }

        game.Restart();
        Assert.Equal(expected, Gold);
    }

    [Theory]
    [InlineData("take")]
    [InlineData("kill")]
    public void The_coins_of_a_lobby_spin_are_paid_once_also_when_the_game_dies_before_they_are_taken(string way)
    {
        using var game = HeadlessGame.Start();
        WindowManager.Open(WindowId.ROULETTE_REWARD, 1);
        game.Step();
        if (way == "take")
        {
            game.Find<RouletteRewardWindow>().TakePrize(withVideo: false);
            game.Tap("btnReceive");
        }
        else
        {
            game.Crash();
        }

        game.Restart();
        // Compares the whole balance and not a difference, which holds only because a new game
        // starts without coins.
        Assert.Equal(RouletteDefine.REWARD_LIST[1].rewardCount, Gold);
    }

    /// <summary>
    /// The first row is a player's very first spin. The second marks that one as used and relies on
    /// two plain prizes in a row instead; both must end on slot 4.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void The_lobby_wheel_stops_on_the_video_tip_at_first_and_after_two_plain_coin_prizes(bool spunBefore, int plainPrizes)
    {
        using var game = HeadlessGame.Start();
        if (spunBefore)
        {
            Prefs.SetInt(PrefsDef.IS_FIRST_ROULETTE_REWARD, 0);
        }

        DailyDataModel.inst.rouletteCoinNotWatchAd = plainPrizes;
        WindowManager.Open(WindowId.ROULETTE);
        game.Tap("btnStartRoulette");
        game.Advance(6);
        Assert.Equal(4, game.Find<UIRouletteRewardFrame>().ctrlRewardType.Index);

        // The back key is no answer to a prize: only the close button takes it without a video.
        game.Back();
        Assert.True(game.Find<RouletteRewardWindow>().isTopWindow);
        Assert.Equal(0, RouletteModel.inst.notWatchAdCount);
        game.Tap("btnClose");
        Assert.Equal(1, RouletteModel.inst.notWatchAdCount);
        Assert.False(game.IsShowing<RouletteWindow>());
    }

    /// <summary>
    /// The count of plain prizes starts at 2. Slot 1 pays 20 and raises it to 3, or 60 with a video
    /// and leaves it. Slot 3 gives its tip without a video, while slot 4 gives one only with a
    /// video and then sets the count back to 0.
    /// </summary>
    [Theory]
    [InlineData(1, false, 20, 0, 3, false)]
    [InlineData(1, true, 60, 0, 2, true)]
    [InlineData(3, false, 0, 1, 2, false)]
    [InlineData(4, false, 0, 0, 2, false)]
    [InlineData(4, true, 0, 1, 0, false)]
    public void A_lobby_prize_depends_on_the_video(int slot, bool video, int coins, int tips, int plainPrizes, bool spinsAgain)
    {
        using var game = HeadlessGame.Start();
        var (before, given) = (Gold, 0);
        game.Advance(1);
        Message.AddListener(MsgType.FREE_USE_TIP, () => given++);
        DailyDataModel.inst.rouletteCoinNotWatchAd = 2;
        WindowManager.Open(WindowId.ROULETTE);
        // Opens the prize for a chosen slot over the wheel, so no random spin is involved.
        WindowManager.Open(WindowId.ROULETTE_REWARD, slot);
        game.Find<RouletteRewardWindow>().TakePrize(video);
        if (coins > 0)
        {
            game.Tap("btnReceive");
        }

        Assert.Equal((coins, tips, plainPrizes), (Gold - before, given, DailyDataModel.inst.rouletteCoinNotWatchAd));
        // Declining the video is counted for each kind of prize here, also for those without
        // coins.
        Assert.Equal((video ? 0 : 1, spinsAgain), (RouletteModel.inst.notWatchAdCount, game.IsShowing<RouletteWindow>()));
    }

    /// <summary>Earns a spin, tries to leave in the middle of it, and answers the prize under the pointer.</summary>
    private static RouletteRewardStruct Spin(HeadlessGame game, UIRoulette2Frame frame)
    {
        game.Advance(2);
        game.Tap(frame.btnStartRoulette);
        game.WatchVideo();
        game.Back();
        // Taps the place where the button is, since the back button must not work during the spin
        // any more than the back key.
        game.Tap(frame.btnBack.StageCenter);
        Assert.False(frame.IsDisposed);
        // The back button is enabled again once the spin is over; before that PointedSlot would
        // not be the final slot.
        game.WaitUntil(() => frame.btnBack.Enabled);
        return RouletteDefine.REWARD_LIST2[frame.frmWheel.PointedSlot];
    }
}
