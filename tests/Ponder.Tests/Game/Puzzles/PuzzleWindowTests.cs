/*
 * Runs a three-tap counter puzzle to check what the window base does around a win, a tip, a
 * dialog, a failed load and closing. A win is stored at once, while its completion follows after a
 * delay of one second unless a test shortens it. Several tests act inside that gap, so how far
 * they advance the clock matters. The outcome is read from the window's own counts, the play
 * monitor and the player's models.
 */
namespace Ponder.Tests;

/// <summary>What the shared bases guarantee for every puzzle.</summary>
public sealed class PuzzleWindowTests
{
    [Theory]
    [InlineData("stay")]
    [InlineData("leave")]
    [InlineData("start another")]
    public void AWinIsStoredOnceForTheStagePlayed(string then)
    {
        using var game = HeadlessGame.Start();
        var play = Solve(game);
        // The third tap has won, but the finish is still running, so completion has not happened
        // yet.
        Assert.Equal(0, play.Completions);

        if (then == "leave")
        {
            game.Back();
        }
        else if (then == "start another")
        {
            ProbePuzzle.Open(stage: 7);
        }

        // Three seconds outlast the finish of one second. The windows are then closed, so a second
        // completion on closing would show as well.
        game.Advance(3);
        WindowManager.CloseAllWindow();

        Assert.Equal(1, play.Completions);
        // The record must name stage 2 even when stage 7 was opened before the finish ended.
        Assert.Equal(["1_2"], StageModel.inst.GetAllRecord(ProbePuzzle.Type).Keys);
    }

    [Fact]
    public void AWinSurvivesQuittingDuringTheFinishAnimation()
    {
        using var game = HeadlessGame.Start();
        Solve(game);
        // No time is advanced after the win, so the pass can be found after the restart only if it
        // was stored at the moment of winning.
        game.Restart();
        Assert.True(StageModel.inst.HasPassed(ProbePuzzle.Type, GameMode.EASY, 2));
        Assert.True(LobbyModel.inst.IsLastPlayComplete());
    }

    [Fact]
    public void AfterTheWinNothingActsOrCounts()
    {
        using var game = HeadlessGame.Start();
        var play = Solve(game);

        game.Tap(play.BottomBar.comAdTips.StageCenter);
        // Goes past the untouchable buttons, so the refusal must come from the window's handlers
        // themselves.
        play.ForceEverything();
        // Just past the finish of one second, so the single completion has happened and a repeated
        // one would be seen.
        game.Advance(1.1);

        Assert.Equal((3, 1, 0), (play.Moves, play.Completions, CharModel.inst.FreeTipCnt));
        Assert.Equal((0, 0, 0), (GamePlayMonitor.TipCount, GamePlayMonitor.ResetCount, GamePlayMonitor.UndoCount));
    }

    [Fact]
    public void OnlyWhatChangesTheBoardIsCountedAndOnlyOnce()
    {
        using var game = HeadlessGame.Start();
        var play = ProbePuzzle.Open()!;
        play.HasTip = false;
        game.Tap(play.Board);
        game.Tap(play.Board);

        // From two moves, the tip has nothing to show, the undo goes to 1 and the reset to 0. The
        // second reset and the last undo find 0 and change nothing, so one reset and one undo are
        // counted.
        foreach (var button in (string[])["comAdTips", "btnUndo", "btnReset", "btnReset", "btnUndo"])
        {
            game.Tap(button);
        }

        Assert.Equal((0, 1, 1), (GamePlayMonitor.TipCount, GamePlayMonitor.ResetCount, GamePlayMonitor.UndoCount));
        Assert.Equal((0, 1), (CharModel.inst.FreeTipCnt, RouletteModel.inst.tryCount));
    }

    [Fact]
    public void ATipThatWinsIsCountedBeforeTheWinIsStored()
    {
        using var game = HeadlessGame.Start();
        var play = ProbePuzzle.Open()!;
        // With no delay the win completes as soon as it can, which leaves the least room for the
        // tip to be counted first.
        play.FinishSeconds = 0;
        game.Tap(play.Board);
        game.Tap(play.Board);

        game.Tap("comAdTips");
        game.Step(2);

        Assert.Equal((1, 1), (play.Completions, play.TipsAtCompletion));
    }

    [Fact]
    public void ASlowTipIsChargedOnceAndNotAfterTheLevelIsLeft()
    {
        using var game = HeadlessGame.Start();
        var play = ProbePuzzle.Open()!;
        var pending = new List<Action>();
        // Each tap on the tip adds its completion to the list instead of running it, so the test
        // decides when a tip is done.
        play.SlowTip = pending.Add;
        game.Tap("comAdTips");
        game.Tap("comAdTips");
        Assert.Equal(0, CharModel.inst.FreeTipCnt);

        pending[0]();
        // The same completion called twice may charge once, and the second tip's comes after the
        // level is left and may charge nothing. Together that makes one.
        pending[0]();
        game.Back();
        pending[1]();

        Assert.Equal(1, CharModel.inst.FreeTipCnt);
    }

    [Fact]
    public void ADialogTakesThePointerAndTheBackKeyFromTheBoard()
    {
        using var game = HeadlessGame.Start();
        var play = ProbePuzzle.Open()!;
        Ponder.Game.ShowConfirmWindow("Hello");
        Assert.False(play.AcceptsInput);

        game.Tap(play.Board.ToStage(new Vector2(30)));
        // The back key goes to the dialog and closes it, so the level is still open and takes
        // input again.
        game.Back();

        Assert.Equal(0, play.Moves);
        Assert.True(play.AcceptsInput);
    }

    [Fact]
    public void ClosingLeavesNothingBehind()
    {
        static (int, int, int, int, int, int) Census() => (
            TimeManager.Count, Tweens.Count, Routines.Count, Actor.Count, Message.ListenerCount,
            CharModel.inst.ListenerCount + RouletteModel.inst.ListenerCount + DailyDataModel.inst.ListenerCount);

        using var game = HeadlessGame.Start();
        // The first visit lets things that are set up once and then kept come into being. The
        // count is taken after it, so a difference after the second visit is something a visit
        // left behind.
        Visit();
        var before = Census();
        Visit();
        Assert.Equal(before, Census());

        void Visit()
        {
            game.Tap(ProbePuzzle.Open()!.Board);
            game.Advance(0.7);
            WindowManager.CloseAllWindow();
            game.Step();
        }
    }

    /// <summary>
    /// Both buttons dispose the level's window; they differ in the screen that is open afterwards.
    /// </summary>
    [Theory]
    [InlineData("btnHome", WindowId.LOBBY)]
    [InlineData("btnBack", WindowId.LB_GAME_STAGE)]
    public void TheWaysOutLeadToTheirScreens(string button, WindowId screen)
    {
        using var game = HeadlessGame.Start();
        var play = ProbePuzzle.Open()!;
        game.Tap(button);
        Assert.True(play.IsDisposed);
        Assert.True(WindowManager.IsOpened(screen));
    }

    /// <summary>
    /// The first file has no entry for the stage, so it fails before parsing. The second has one,
    /// but its text does not begin with a brace and the puzzle's own parser throws.
    /// </summary>
    [Theory]
    [InlineData("{}", "Load mode data")]
    [InlineData("""{"1_2": "nonsense"}""", "Not a board")]
    public void ABadLevelIsReportedAndLeavesTheStageList(string file, string error)
    {
        using var game = HeadlessGame.Start(new GameOptions { Resources = { ["GameLevelData/Block/1"] = file } });
        CharModel.inst.UpdateLastRewardTime(Clock.Now.DayOfYear);

        game.ExpectError(error, () => Assert.Null(ProbePuzzle.Open()));

        Assert.True(WindowManager.GetWindow(WindowId.LB_GAME_STAGE)!.isTopWindow);
        Assert.Contains("This level could not be loaded.", game.Texts);
    }

    [Theory]
    [InlineData(WindowId.LOBBY)]
    [InlineData(WindowId.LB_GAME_STAGE)]
    public void ABadLevelChosenInTheLobbyLeavesThePlayerWhereTheyChoseIt(WindowId screen)
    {
        using var game = HeadlessGame.Start(new GameOptions { Resources = { ["GameLevelData/Block/1"] = "{}" } });
        CharModel.inst.UpdateLastRewardTime(Clock.Now.DayOfYear);
        if (screen == WindowId.LB_GAME_STAGE)
        {
            LobbyUtils.OpenGameStage(GameMode.EASY, GameName.BLOCK);
            game.Step(30);
        }

        // The instance is kept so that the check below can tell a window that stayed open from one
        // that was closed and opened anew.
        var chosenOn = WindowManager.GetWindow(screen)!;
        game.ExpectError("Load mode data", () => LobbyUtils.JoinGame(2, GameMode.EASY, GameName.BLOCK));
        game.Step(30);

        Assert.Same(chosenOn, WindowManager.GetWindow(screen));
        Assert.True(chosenOn.isTopWindow);
        Assert.True(WindowManager.IsOpened(WindowId.LOBBY));
        Assert.Contains("This level could not be loaded.", game.Texts);
    }

    /// <summary>
    /// Taps the board to its goal of three and returns at once, with the win declared but its
    /// finish still to run. Callers choose how much time passes next.
    /// </summary>
    private static ProbePuzzle.Play Solve(HeadlessGame game)
    {
        var play = ProbePuzzle.Open()!;
        for (var i = 0; i < 3; i++)
        {
            game.Tap(play.Board);
        }

        return play;
    }
}
