/*
 * Walks through the lobby as a player does, from the home page over the list of modes and the list
 * of stages into a puzzle and back. Each test gets a new game from LobbyTestBase, acts by taps or
 * the back key, and then reads the open windows, the widgets and the last play in the model. Tap
 * and Back let two seconds pass so that animations and delayed openings are over; where the time
 * between two inputs matters, the tests call Play directly and advance the clock themselves.
 */
using Ponder.UI.Lobby;
using static Ponder.GameMode;
using static Ponder.GameName;

namespace Ponder.Tests;

public sealed class LobbyScreenTests : LobbyTestBase
{
    [Fact]
    public void ACardNeverPlayedStartsItsFirstStage()
    {
        Tap(Card(BLOCK_HEXE));

        AssertPlaying(BLOCK_HEXE, EASY, 1);
        Assert.Equal((BLOCK_HEXE, false), (Model.GetLastPlayGame(), Model.IsLastPlayComplete()));
    }

    [Fact]
    public void APlayedCardLeadsThroughModesAndStagesToAPuzzleAndTheBackKeyLeadsHome()
    {
        Play.Pass(BLOCK, EASY, 7);
        Play.Pass(BLOCK_RECT, EASY, 50);
        // The card adds up its game and the companion: 7 + 50 passed of 2 x 5 x 50 stages, and one
        // complete mode of ten.
        Assert.Equal(("57/500", "1/10"), (Card(BLOCK).lblPassedLevels.Text, Card(BLOCK).txtMedal.Text));

        var card = Card(BLOCK);
        Play.Tap(card);
        Play.Advance(0.5);
        // Half a second after the tap the card has faded out at its normal scale, but the next
        // screen opens only later.
        Assert.Equal((1f, 0f), (card.Scale, card.Alpha));
        Play.Advance(1.5);
        Assert.Equal([WindowId.LB_GAME_MODE], OpenWindows);
        Assert.Equal(("14%", "7/50"), (Row(EASY).txtProgress.Text, Row(EASY).txtProgressDown.Text));

        Tap(Row(EASY));
        // Cells count from 0, so these are stages 7 to 10: the last one passed, the first one
        // open, and two that cannot be reached yet.
        Assert.Equal([StageState.PASS, StageState.FIRST, StageState.LOCK, StageState.ADD_BRAIN], Cells()[6..10].Select(cell => cell.State));
        // Stage 9 is locked, so the tap must leave the list open.
        Play.Tap(Cells()[8].StageCenter);
        Play.Advance(1);
        Assert.Equal([WindowId.LB_GAME_STAGE], OpenWindows);

        Tap(Cells()[2]);
        AssertPlaying(BLOCK, EASY, 3);

        // Just one window is open at a time, so the back key has to open the parent screen again;
        // there is none underneath to uncover.
        foreach (var screen in (WindowId[])[WindowId.LB_GAME_STAGE, WindowId.LB_GAME_MODE, WindowId.LOBBY])
        {
            Back();
            Assert.Equal([screen], OpenWindows);
        }

        Assert.True(Card(BLOCK).lastPlayLabel.IsShownOnStage);
    }

    /// <summary>
    /// An attribute cannot know the last game of the order, so null stands for it. BLOCK_RECT is
    /// reached through the card of BLOCK and has none of its own to scroll to.
    /// </summary>
    [Theory]
    [InlineData(BLOCK_RECT, false)]
    [InlineData(null, true)]
    public void TheHomePageScrollsOnlyToALastGameOfItsOrder(GameName? last, bool scrolls)
    {
        var lastInOrder = Model.arrGameShowOrder[^1];
        // The last game is saved during the restart, so the home page finds it when it opens.
        Play.Restart(_ => Model.SaveLastGame(last ?? lastInOrder));
        Assert.Equal(scrolls, Play.Find<UIHomePageFrame>().lstGames.ScrollPosition > 0);
    }

    [Fact]
    public void TheSwitchShowsTheCompanionAndItsStages()
    {
        Play.Pass(BLOCK_RECT, EASY, 50);
        Show(() => LobbyUtils.OpenGameMode(BLOCK));

        Tap("btnExtend");
        // The title stays that of BLOCK while the rows already show the companion, whose complete
        // EASY mode has a mark in place of a percentage.
        Assert.Equal(LobbyUtils.GetGameName(BLOCK), Play.Find<UIGameModeFrame>().frmTitle.lblTitle.Text);
        Assert.Equal(("", 1), (Row(EASY).txtProgress.Text, Row(EASY).ctrlAllPassed.Index));

        Tap(Row(NORMAL));
        Tap(Cells()[0]);
        AssertPlaying(BLOCK_RECT, NORMAL, 1);
    }

    [Theory]
    [InlineData(GameMode.DEF, 0)]
    [InlineData(MODE12, 11)]
    public void TheModeListScrollsToItsModeOrStaysAtTheTop(GameMode mode, int rowInView)
    {
        // Every mode but the last enum value gets a row, which makes the list long enough to need
        // scrolling.
        Model.GetGameBrief(BLOCK).arrInfos =
            [.. Enum.GetValues<GameMode>()[..^1].Select(each => new LevelInfo { mode = each, stageNum = 10 })];

        Show(() => LobbyUtils.OpenGameMode(BLOCK, mode));

        Assert.True(Play.Find<UIGameModeFrame>().lstGameMode.IsInView(rowInView));
        Back();
        Assert.Equal([WindowId.LOBBY], OpenWindows);
    }

    [Fact]
    public void TheStageListOpensAtItsTopWhateverWasPlayed()
    {
        Play.Pass(BLOCK, EASY, 47);

        Show(() => LobbyUtils.OpenGameStage(EASY, BLOCK));

        // A cell scrolled out of view is not hit at its own centre, so the hit test tells which
        // cells are visible. Cell 47 is the first unpassed stage, and the list does not go to it.
        Assert.Same(Cells()[0], Stage.Root.WidgetAt(Cells()[0].StageCenter));
        Assert.NotSame(Cells()[47], Stage.Root.WidgetAt(Cells()[47].StageCenter));
    }

    [Theory]
    [InlineData(0.2, false, true)]
    [InlineData(0.4, false, false)]
    [InlineData(0.2, true, true)]
    public void TwoQuickBackPressesQuitAlsoWhenTheFirstClosedADialog(double gap, bool dialog, bool quits)
    {
        if (dialog)
        {
            Tap(Card(Locked));
        }

        // The Back helper would let two seconds pass and so exceed both gaps. The limit lies
        // between 0.2 and 0.4 seconds.
        Play.Back();
        Play.Advance(gap);
        Play.Back();

        Assert.Equal(quits, App.IsQuitting);
    }

    [Fact]
    public void GamesOpenedByLevelAreAnnouncedOneToAReturnAndDecliningOnlyCloses()
    {
        CharModel.inst.SetTotalExp(5000);
        var opened = Model.lstGames.Where(game => Model.GetGameBrief(game).unlockCoin > 0).ToList();
        Assert.True(opened.Count > 1);

        // Each return to the lobby announces the next game in list order, and either way of
        // declining counts as having seen it.
        foreach (var game in opened)
        {
            Show(LobbyUtils.GoToLobby);
            Assert.Equal(game, Play.Find<UIExtendGameActiveFrame>().imgGame.Game);
            Tap(game == opened[0] ? "btnPlayNextTime" : "btnClose");
            Assert.Equal([WindowId.LOBBY], OpenWindows);
        }

        Assert.False(LobbyUtils.CheckShowGameOpen());
    }

    [Fact]
    public void TheContinueDialogStartsTheLastStageAgain()
    {
        LobbyUtils.SaveLastPlayGame(4, HARD, BLOCK_HEXE);
        WindowManager.Open(WindowId.LB_CONTINUE_GAME);

        Tap("btnOK");

        AssertPlaying(BLOCK_HEXE, HARD, 4);
    }

    [Fact]
    public void AReplayIsRecordedAsTheLastPlayUnlessItIsADailyChallenge()
    {
        LobbyUtils.JoinGame(3, NORMAL, BLOCK_HEXE);
        Model.SetLastPlayComplete(true);
        // Without arguments JoinGame starts the current stage again, which also clears the mark of
        // completion.
        LobbyUtils.JoinGame();
        Assert.Equal((BLOCK_HEXE, NORMAL, 3, false), (Model.GetLastPlayGame(), Model.GetLastPlayMode(), Model.GetLastPlayStage(), Model.IsLastPlayComplete()));

        // The mark is set once more so that the daily challenge would be noticed if it recorded
        // itself and cleared it.
        Model.SetLastPlayComplete(true);
        GamePlayMonitor.SetDailyChallenges();
        LobbyUtils.JoinGame(1, EASY, BLOCK);

        AssertPlaying(BLOCK, EASY, 1);
        Assert.Equal((BLOCK_HEXE, NORMAL, 3, true), (Model.GetLastPlayGame(), Model.GetLastPlayMode(), Model.GetLastPlayStage(), Model.IsLastPlayComplete()));
        Assert.Equal(BLOCK_HEXE, Model.GetLastGame());
    }

    [Fact]
    public void TheTabsReplaceEachOtherAboveTheHomePage()
    {
        (string Tab, WindowId[] Open)[] walk =
        [
            ("btnSetting", [WindowId.LOBBY, WindowId.SETTING]),
            ("btnSetting", [WindowId.LOBBY, WindowId.SETTING]),
            ("btnBrain", [WindowId.LOBBY, WindowId.BRAIN]),
            ("btnMain", [WindowId.LOBBY]),
        ];

        foreach (var (tab, open) in walk)
        {
            // When several open windows have a button of this name, the last one shown is tapped.
            Tap(Play.Shown.Last(widget => widget.Name == tab));
            Assert.Equal(open, OpenWindows);
        }
    }

    [Fact]
    public void WinningTheLastStageOfAModeIsCelebratedAndThenRanked()
    {
        Play.Pass(BLOCK, EASY, 49);
        Play.Enter(BLOCK, EASY, 50);
        Play.Win();

        Tap(Play.Find<UIGameModeAllPassFrame>().btnNext);
        Assert.Equal([WindowId.FINISH, WindowId.BRAIN_RANK], OpenWindows[^2..]);
        // The game stays noted until its list of modes opens, which shows the complete mode and
        // sets the note back to DEF.
        Assert.Equal(BLOCK, Model.waitingToPlayAllPassGame);

        Show(() => LobbyUtils.OpenGameMode(BLOCK));
        Assert.Equal((GameName.DEF, 1), (Model.waitingToPlayAllPassGame, Row(EASY).ctrlAllPassed.Index));
    }
}
