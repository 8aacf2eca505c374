/*
 * Follows locked games and priced modes from the lock to a trial by video and to the purchase with
 * coins, and checks what a declined suggestion leads to. Trial and purchase are kept in the model,
 * as an UnlockState for a game and as a count of open stages for a mode, and the screens are read
 * to see that they agree. Gold is set to the exact price or one coin less, so a wrong comparison
 * or a wrong charge shows at once. Game, taps and screen helpers come from LobbyTestBase.
 */
using Ponder.UI.Lobby;
using static Ponder.GameMode;
using static Ponder.GameName;

namespace Ponder.Tests;

public sealed class UnlockTests : LobbyTestBase
{
    [Fact]
    public void AGameIsBoughtOnlyWithEnoughCoinsAndThenStarts()
    {
        // Leaves the player one coin short, whatever gold the new game started with.
        CharModel.inst.AddGold(Model.GetGameBrief(Locked).unlockCoin - CharModel.inst.gold - 1);
        Tap(Card(Locked));
        Assert.Contains("Not enough coins", Play.Texts);
        Tap("btnCoinUnlock");
        Assert.DoesNotContain(WindowId.ASK, OpenWindows);
        // The refused purchase has opened the window for earning coins, which must go before the
        // unlock dialog can be tapped again.
        WindowManager.Close(WindowId.AD_EARN_COIN);

        CharModel.inst.AddGold(1);
        // The dialog was open all the while, so it has to follow the gold by itself.
        Assert.DoesNotContain("Not enough coins", Play.Texts);
        Tap("btnCoinUnlock");
        Tap("btnConfirm");

        Assert.Equal((0, UnlockState.UNLOCK), (CharModel.inst.gold, Model.GetUnlockState(Locked)));
        AssertPlaying(Locked, EASY, 1);
    }

    [Fact]
    public void AVideoGivesOnlyATrialAndOnlyWhenWatchedToItsEnd()
    {
        Tap(Card(Locked));
        Play.Tap("btnFreeUnlock");
        // An ad closed early gives nothing and leaves the dialog open for a second try.
        Play.CloseAd();
        Assert.Equal(UnlockState.LOCK, Model.GetUnlockState(Locked));

        Play.Tap("btnFreeUnlock");
        Play.WatchVideo();
        Assert.Equal(UnlockState.CAN_TRY, Model.GetUnlockState(Locked));
        AssertPlaying(Locked, EASY, 1);

        Show(() => LobbyUtils.OpenGameStage(EASY, Locked));
        // The trial shows only its five stages, and from here the dialog offers coins alone, as
        // the video has been used.
        Assert.Equal(5, Cells().Count);
        Tap("btnUnlock");
        Assert.Equal("coins", Play.Find<UIGameUnlockFrame>().ctrlFrameState.Page);
    }

    [Fact]
    public void AModeIsTriedForAVideoAndThenBoughtForCoins()
    {
        Show(() => LobbyUtils.OpenGameMode(BLOCK));
        Assert.Equal("locked", Row(ELITE).ctrlLockState.Page);
        Tap(Row(ELITE));
        Play.Tap("btnFreeUnlock");
        Play.WatchVideo();
        Assert.Equal(5, Cells().Count);

        Play.Advance(1);
        Back();
        Assert.Equal("trial", Row(ELITE).ctrlLockState.Page);
        // Exactly the price, so a correct purchase leaves 0 coins.
        CharModel.inst.AddGold(150 - CharModel.inst.gold);
        Tap(Row(ELITE));
        Tap("btnCoinUnlock");
        Assert.Contains("Spend 150 coins to unlock every level?", Play.Texts);
        Tap("btnConfirm");

        Assert.Equal((0, 50), (CharModel.inst.gold, Cells().Count));
        Assert.Equal([WindowId.LB_GAME_STAGE], OpenWindows);
        Assert.Equal(GameName.DEF, Model.waitingToPlayUnlockGame);
    }

    [Fact]
    public void TheCompanionOfAGameOnTrialIsReachedByBuyingTheGame()
    {
        Model.SaveUnlockState(BLOCK_AN_TRI, UnlockState.CAN_TRY);
        CharModel.inst.AddGold(Model.GetGameBrief(BLOCK_AN_TRI).unlockCoin - CharModel.inst.gold);
        Show(() => LobbyUtils.OpenGameMode(BLOCK_AN_TRI));

        Tap("btnExtend");
        Assert.Equal("coins", Play.Find<UIGameUnlockFrame>().ctrlFrameState.Page);
        Tap("btnCoinUnlock");
        Tap("btnConfirm");

        // The purchase is stored for the game itself, yet the screen goes on to the companion that
        // the player had asked for.
        Assert.Equal((BLOCK_TRI, UnlockState.UNLOCK), (GameSltInfo.name, Model.GetUnlockState(BLOCK_AN_TRI)));
        Assert.True(Play.Find<Button>("btnExtend").Selected);
        Tap(Row(EASY));
        Assert.Equal(50, Cells().Count);
    }

    /// <summary>
    /// After stage 25 comes 26 of the same mode; after stage 50, the last of NORMAL, comes stage 1
    /// of HARD.
    /// </summary>
    [Theory]
    [InlineData(EASY, 25, EASY, 26)]
    [InlineData(NORMAL, 50, HARD, 1)]
    public void DecliningASuggestionGoesOnWithTheGame(GameMode mode, int won, GameMode nextMode, int next)
    {
        DeclineSuggestionAfter(BLOCK, mode, won);

        AssertPlaying(BLOCK, nextMode, next);
    }

    /// <summary>
    /// The first two rows end at the fifth and last stage of a trial, the third at the end of HARD,
    /// where the next mode is still locked. The back key then closes the question and leaves the
    /// screen that belongs to it: home page, stages or modes.
    /// </summary>
    [Theory]
    [InlineData(Locked, EASY, 5, WindowId.GAME_UNLOCK, WindowId.LOBBY)]
    [InlineData(BLOCK, ELITE, 5, WindowId.LB_GAME_MODE_UNLOCK, WindowId.LB_GAME_STAGE)]
    [InlineData(BLOCK_HEXE, HARD, 50, WindowId.LB_GAME_MODE_UNLOCK, WindowId.LB_GAME_MODE)]
    public void DecliningASuggestionPassesNoLockAndTheBackKeyLeavesAScreen(
        GameName game, GameMode mode, int won, WindowId asked, WindowId left)
    {
        // Both trials are set up for every row; the third plays BLOCK_HEXE and needs neither.
        Model.SaveUnlockState(Locked, UnlockState.CAN_TRY);
        Model.SaveUnlockCount(BLOCK, ELITE, 5);

        DeclineSuggestionAfter(game, mode, won);
        Assert.Equal(asked, OpenWindows[^1]);
        Back();

        Assert.Equal([left], OpenWindows);
    }

    [Fact]
    public void DecliningAfterTheVeryLastStageShowsTheModes()
    {
        // No stage and no mode follows stage 50 of ELITE2, so there is nothing to start.
        DeclineSuggestionAfter(BLOCK, ELITE2, 50);

        Assert.Equal([WindowId.LB_GAME_MODE], OpenWindows);
    }

    [Fact]
    public void AcceptingASuggestionStartsItsFirstUnpassedStage()
    {
        Play.Pass(BLOCK_HEXE, EASY, 2);
        WindowManager.Open(WindowId.LB_EXTEND_GAME_ACTIVE, BLOCK_HEXE, false);

        Tap("btnPlayRightNow");

        AssertPlaying(BLOCK_HEXE, EASY, 3);
    }

    /// <summary>
    /// Declining goes on from GameSltInfo.Stage, so that is set to the stage just won before the
    /// suggestion opens. The suggested BLOCK_RECT differs from the games played, which shows that
    /// it was not started.
    /// </summary>
    private void DeclineSuggestionAfter(GameName game, GameMode mode, int won)
    {
        Play.Pass(game, mode, won);
        GameSltInfo.Stage = new StageId(game, mode, won);
        Show(() => WindowManager.Open(WindowId.LB_EXTEND_GAME_ACTIVE, BLOCK_RECT, true));
        Tap("btnPlayNextTime");
    }
}
