/*
 * Plays a block puzzle to its end and checks where the finish window leads from there. The helper
 * Finish enters a stage, wins it and hands back the window's frame; a test then taps a button and
 * looks at the next puzzle, the gold or the window on top. Offers of a video depend on a count of
 * passes, which the helper can raise beforehand. As the helper wins stage 2 unless told otherwise,
 * "next" means stage 3 in these tests.
 */
using Ponder.Ad;
using Ponder.UI.Common;

namespace Ponder.Tests;

public sealed class FinishWindowTests
{
    [Theory]
    [InlineData("btnNextStage", 3)]
    [InlineData("btnReplay", 2)]
    public void NextAndReplayStartTheirStages(string button, int stage)
    {
        using var game = HeadlessGame.Start();
        Finish(game);
        game.Tap(button);
        game.Advance(1);
        Assert.Equal(stage, game.Find<PuzzleWindow>().Played.Num);
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
    }

    /// <summary>
    /// After the first tap the window is on its way out, and a second tap on any of these buttons
    /// must start neither an ad nor another stage.
    /// </summary>
    [Theory]
    [InlineData("btnWatchVideo")]
    [InlineData("btnRoulette")]
    [InlineData("btnHome")]
    [InlineData("btnNextStage")]
    public void ASecondPressWhileLeavingIsDropped(string button)
    {
        using var game = HeadlessGame.Start();
        var frame = Finish(game, withOffer: true);
        // The place is taken before the first tap, while the button is still laid out in the open
        // window.
        var second = frame.Get<Widget>(button).StageCenter;

        game.Tap(frame.btnNextStage);
        game.Tap(second);
        game.Advance(1);

        var play = game.Find<PuzzleWindow>();
        Assert.Equal((3, true), (play.Played.Num, play.isTopWindow));
        Assert.Equal(1, Prefs.GetInt(PrefsDef.FINISH_VIDEO_TYPE));
    }

    /// <summary>
    /// Both ways lead to stage 3, and the coins alone depend on watching. The offer's count must be
    /// back at its start in both cases, since a full count would make CountTraped return true.
    /// </summary>
    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void TheVideoLeadsOnAndPaysOnlyWhenWatched(bool watched, int coins)
    {
        using var game = HeadlessGame.Start();
        game.Tap(Finish(game, withOffer: true).btnWatchVideo);
        if (watched)
        {
            game.WatchVideo();
            game.Tap("btnReceive");
        }
        else
        {
            game.CloseAd();
        }

        Assert.Equal((3, coins), (game.Find<PuzzleWindow>().Played.Num, CharModel.inst.gold));
        Assert.False(AdTrap.inst.CountTraped(AD_TRAP_TYPE.FIRST_PASS_FINISH));
    }

    /// <summary>
    /// The prize is drawn by chance, so the expected gold is looked up from the index that the
    /// wheel has stored. An early close gives no spin and leaves the gold at 0.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWheelVideoLeadsOnAndSpinsOnlyWhenWatched(bool watched)
    {
        using var game = HeadlessGame.Start();
        game.Tap(Finish(game, withOffer: true).btnRoulette);
        if (watched)
        {
            game.WatchVideo();
            game.WaitUntil(game.IsShowing<CoinAchieveWindow>);
            game.Tap("btnReceive");
        }
        else
        {
            game.CloseAd();
        }

        game.Advance(2);
        var play = game.Find<PuzzleWindow>();
        var prize = watched ? RouletteDefine.REWARD_LIST3[RouletteModel.inst.rewardIndex].rewardCount : 0;
        Assert.Equal((3, true, prize), (play.Played.Num, play.isTopWindow, CharModel.inst.gold));
    }

    /// <summary>
    /// Passing one stage less than recommendNeedLevel beforehand makes the win in Finish reach it
    /// exactly. With 0 or 2 wins in the other game the question appears; with 3 it does not, and
    /// the next stage starts directly.
    /// </summary>
    [Theory]
    [InlineData(0, "btnPlayRightNow", true)]
    [InlineData(2, "btnPlayNextTime", false)]
    [InlineData(3, null, false)]
    public void AGameRecommendsAnotherThatIsHardlyPlayed(int winsThere, string? answer, bool changesGame)
    {
        using var game = HeadlessGame.Start();
        var brief = LobbyModel.inst.GetGameBrief(GameName.BLOCK);
        var won = brief.recommendNeedLevel;
        game.Pass(brief.name, GameMode.EASY, won - 1);
        game.Pass(brief.recommendGame, GameMode.EASY, winsThere);

        game.Tap(Finish(game, stage: won).btnNextStage);
        if (answer is not null)
        {
            game.Tap(answer);
        }

        game.Advance(1);
        var next = changesGame ? new StageId(brief.recommendGame, GameMode.EASY, 1) : new(brief.name, GameMode.EASY, won + 1);
        Assert.Equal(next, game.Find<PuzzleWindow>().Played);
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
    }

    /// <summary>
    /// Finish would let a second pass, by which time the bar is full, so the win is played out
    /// here. After 0.25 s the bar must be about halfway, between 40 and 60 percent, and after 0.55
    /// s exactly at its end.
    /// </summary>
    [Fact]
    public void TheBarFillsLinearlyFromTheWindowsFirstFrame()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.BLOCK, GameMode.EASY, 2);
        game.Win();
        game.WaitUntil(() => WindowManager.IsOpened(WindowId.FINISH));
        var bar = game.Find<UIFinishFrame>().frmLevel.pgbLevel;
        var (from, to) = (bar.Value, (float)CharModel.inst.exp);

        game.Advance(0.25);
        Assert.InRange(bar.Value, from + ((to - from) * 0.4f), from + ((to - from) * 0.6f));
        game.Advance(0.3);
        Assert.Equal(to, bar.Value);
    }

    /// <summary>
    /// The experience is set one point short of the level, so the win is sure to cross it. The tap
    /// on the reward while it is being shown must neither pay it again nor close the window, and
    /// the gold must equal one reward.
    /// </summary>
    [Fact]
    public void ALevelUpIsShownAndPaidOnce()
    {
        using var game = HeadlessGame.Start();
        var first = CharModel.inst.GetLevelData(1);
        CharModel.inst.AddExp(first.exp - 1);
        var frame = Finish(game);
        var level = frame.frmLevel;

        game.Tap(level.txtRewardCoin.StageCenter);
        game.Advance(1);

        Assert.Equal(("2", $"+{first.rewardCoin}"), (level.txtLevel.Title, level.txtRewardCoin.Text));
        Assert.Equal(CharModel.inst.exp, level.pgbLevel.Value);
        Assert.Equal(first.rewardCoin, CharModel.inst.gold);
        Assert.True(WindowManager.GetWindow(WindowId.FINISH)!.isTopWindow);
        Assert.False(frame.btnWatchVideo.IsShown);
    }

    /// <summary>
    /// For a game in the CAN_TRY state, stage 5 ends the trial: the next button leads to the lobby
    /// with the unlock window on top instead of to stage 6.
    /// </summary>
    [Fact]
    public void TheEndOfATrialAsksToUnlockTheGame()
    {
        using var game = HeadlessGame.Start();
        LobbyModel.inst.SaveUnlockState(GameName.BLOCK, UnlockState.CAN_TRY);
        game.Tap(Finish(game, stage: 5).btnNextStage);
        game.Advance(1);
        Assert.True(WindowManager.IsOpened(WindowId.LOBBY));
        Assert.True(WindowManager.GetWindow(WindowId.GAME_UNLOCK)!.isTopWindow);
        Assert.DoesNotContain(game.Shown, widget => widget.Name is "btnFreeUnlock" or "btnTry");
    }

    /// <summary>
    /// A suggestion comes after the last hard stage, not after stage 7. The companion game has
    /// precedence until it has been played; then an earlier game in the lobby's order is proposed.
    /// The second game has just one before it, so once that is played too, nothing is left to
    /// suggest.
    /// </summary>
    [Fact]
    public void TheLastHardStageSuggestsTheCompanionAndThenEarlierGames()
    {
        using var game = HeadlessGame.Start();
        var lobby = LobbyModel.inst;
        StageId LastHard(GameName name) => new(name, GameMode.HARD, lobby.GetLevelInfo(GameMode.HARD, name).stageNum);

        Assert.Null(GameSuggestion.After(LastHard(GameName.BLOCK) with { Num = 7 }));
        Assert.Equal(new GameSuggestion(GameName.BLOCK_RECT, IsCompanion: true), GameSuggestion.After(LastHard(GameName.BLOCK)));

        var (first, second) = (lobby.arrGameShowOrder[0], lobby.arrGameShowOrder[1]);
        game.Pass(lobby.GetGameBrief(second).extendGame, GameMode.EASY, 1);
        Assert.Equal(new GameSuggestion(first), GameSuggestion.After(LastHard(second)));
        game.Pass(first, GameMode.EASY, 1);
        Assert.Null(GameSuggestion.After(LastHard(second)));
    }

    /// <summary>
    /// The picture is drawn before the last three seconds, so the check is whether anything still
    /// asks for a redraw after that. A forgotten endless animation would fail here.
    /// </summary>
    [Fact]
    public void TheScreenComesToRest()
    {
        using var game = HeadlessGame.Start();
        Finish(game);
        game.Advance(4);
        game.Render().Dispose();
        game.Advance(3);
        Assert.False(Stage.Root.IsDirty);
    }

    private static UIFinishFrame Finish(HeadlessGame game, int stage = 2, bool withOffer = false)
    {
        game.Enter(GameName.BLOCK, GameMode.EASY, stage);
        // Four passes alone bring an offer in less than half of the draws; the win that follows
        // has to add the fifth, which makes it certain. The settle video must be available before
        // each count.
        for (var i = 0; withOffer && i < 4; i++)
        {
            game.WaitUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SETTLE));
            AdTrap.inst.CountTrapTick(AD_TRAP_TYPE.FIRST_PASS_FINISH);
        }

        game.Win();
        game.Advance(1);
        return game.Find<UIFinishFrame>();
    }
}
