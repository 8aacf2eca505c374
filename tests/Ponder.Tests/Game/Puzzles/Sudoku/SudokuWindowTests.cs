/*
 * Plays the Sudoku window as a player would, by pointer and keyboard, and checks the tutorial,
 * notes, undo, clock, saved progress, digit keys and rewards. The tests share the helpers of
 * SudokuPlay and mostly use its default stage, whose record is read as mode 1, stage 5. Entering a
 * stage that has a saved record first asks whether to continue, so after a second Enter the
 * confirm, cancel and back inputs answer that question. Time moves only as the test advances it.
 */
using Ponder.Puzzles.Sudoku;
using Ponder.Workshop.Puzzles.Sudoku;

namespace Ponder.Tests;

public sealed class SudokuWindowTests : SudokuPlay
{
    [Theory]
    [InlineData(1, 0, 80)]
    [InlineData(2, 8, 27)]
    public void TheTutorialOpensTheBoardStepByStep(int stage, int open, int closed)
    {
        Enter(stage: stage);
        Game.TapCell(open);
        Game.TapCell(closed);
        // The second tap falls on a cell the lesson keeps closed, so the selection must stay on
        // the first.
        Assert.Equal(open, Window.selectedIndex);
        Assert.False(Window.BottomBar.comAdTips.Enabled);
        Game.PlayPart(gestures: 2);
        Game.Advance(1);
        Game.Tap("btnReset");
        Game.Tap("btnConfirm");
        // A reset after two gestures takes the guide back to the step its stage begins with, 1 on
        // the first stage and 5 on the second.
        Assert.Equal(stage == 1 ? 1 : 5, Window.Frame.frmPlay.frmGuide.ctrlTip.Index);
        Game.Win();
    }

    [Fact]
    public void TheLastLessonOpensTheRowAndColumnThroughItsEmptyCell()
    {
        Enter(stage: 1);
        var guide = Window.Frame.frmPlay.frmGuide.ctrlTip;
        while (guide.Index < 4)
        {
            // Only an empty cell that the lesson has opened may be written, one at a time. The
            // pause that follows lets the guide move on before its index is read again.
            WriteAnswers(Empties.Where(index => Window.IsEnabled(Window.Board.GetNode(index))).Take(1));
            Game.Advance(1);
        }

        var cell = Window.Board.GetNode(Assert.Single(Empties));
        Assert.All(Window.Board.Nodes.Where(node => node.row == cell.row || node.col == cell.col), node => Assert.True(Window.IsEnabled(node)));
    }

    [Fact]
    public void NotesUndoRedoAndEraseWorkByPointer()
    {
        Enter();
        var cell = Empties[0];
        Game.TapCell(cell);
        Game.Tap("btnNote");
        Array.ForEach([7, 4, 2, 4], Game.TapDigit);
        // The second 4 takes the first one back, and the notes keep the order in which they were
        // typed.
        Assert.Equal([7, 2], Window.Board.GetNode(cell).lstCandidate);
        Game.Tap("btnClear");
        // The first undo brings back the erased 7 and 2, the second brings back the 4, and the
        // redo removes the 4 again.
        Game.Tap(Window.Frame.btnUndo);
        Game.Tap(Window.Frame.btnUndo);
        Game.Tap("btnRedo");
        Assert.Equal([7, 2], Window.Board.GetNode(cell).lstCandidate);
        Game.Tap("btnMark");
        Game.Tap("btnConfirm");
        Assert.All(Empties, index => Assert.True(Window.Board.HasCandidate(index, Level.AnswerAt(index))));
        // The erasure was still waiting to be redone. Filling in the notes is a new move and drops
        // it.
        Assert.False(Window.Frame.btnRedo.Enabled);
    }

    [Fact]
    public void TheKeyboardMovesTypesAndErasesButNotThroughThePause()
    {
        Enter();
        var cell = Empties[0];
        Array.ForEach([Key.Up, Key.Down, Key.Up], Game.Press);
        // The arrows have to end on the first empty cell, and the letter must not get in the way
        // of the digit after it.
        Game.Type($"x{Level.AnswerAt(cell)}");
        Assert.Equal(Level.AnswerAt(cell), NumAt(cell));

        Game.Tap("lblTimer");
        var time = Window.Frame.lblTimer.Title;
        // During the pause the key must not erase, the clock must not run and the board must be
        // covered. That the number survived is checked once the pause is closed.
        Game.Press(Key.Backspace);
        Game.Advance(3);
        Assert.Equal((time, true), (Window.Frame.lblTimer.Title, Window.Frame.frmPlay.lstNode.IsCovered));
        Game.Back();
        Assert.NotEqual(0, NumAt(cell));

        // Backspace now empties the cell and Space switches to notes, so the two digits become
        // notes in typed order.
        Array.ForEach([Key.Backspace, Key.Space], Game.Press);
        Game.Type("31");
        Game.Advance(1);
        Assert.Equal([3, 1], Window.Board.GetNode(cell).lstCandidate);
        Assert.NotEqual(time, Window.Frame.lblTimer.Title);
    }

    [Fact]
    public void TheClockStandsStillWhileAnAdCoversTheBoard()
    {
        Enter();
        Game.Advance(2);
        AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_COMMON, null);
        // One step lets the ad take effect before the time is read. The wait that follows is
        // longer than the ad itself.
        Game.Step();
        var time = Window.Frame.lblTimer.Title;
        Game.Advance(PlaceholderAdWindow.VideoSeconds + 1);
        Assert.Equal(time, Window.Frame.lblTimer.Title);

        Game.CloseAd();
        Game.Advance(2);
        Assert.NotEqual(time, Window.Frame.lblTimer.Title);
    }

    [Fact]
    public void ProgressIsKeptFromFifteenSecondsAndAReplayKeepsTheClock()
    {
        Enter();
        var cell = WriteMistake();
        Game.WaitUntil(() => Window.Frame.lblTimer.Title == "00:14");
        // A visit this short leaves no record, so there would be nothing to continue.
        Assert.Null(SudokuModel.GetSudokuPlayRecord(1, 5));
        Game.WaitUntil(() => Window.Frame.lblTimer.Title == "00:20");
        Game.Restart();
        Enter();
        Game.Tap("btnConfirm");
        Assert.NotEqual(0, NumAt(cell));

        Game.Tap("btnReset");
        Game.Tap("btnConfirm");
        Assert.Equal(0, NumAt(cell));
        // The reset empties the board but not the clock, which still reads between 20 and 29
        // seconds.
        Assert.StartsWith("00:2", Window.Frame.lblTimer.Title);

        Enter();
        // Declining to continue discards the record.
        Game.Tap("btnCancel");
        Assert.Null(SudokuModel.GetSudokuPlayRecord(1, 5));
    }

    [Fact]
    public void TheBackKeyLeavesTheContinueQuestionWithTheSavedBoardKept()
    {
        Enter();
        var cell = WriteMistake();
        Game.Advance(15);
        Enter();
        // Back is neither yes nor no: it leaves the window and keeps the record, so the next visit
        // asks again and can restore the mistake.
        Game.Back();
        Game.Advance(1);
        Assert.False(Game.IsShowing<SudokuWindow>());

        Enter();
        Game.Tap("btnConfirm");
        Assert.NotEqual(0, NumAt(cell));
    }

    [Fact]
    public void AKeyIsEnabledOnlyWhereItCanWriteAndWhileItsDigitIsNotUsedUp()
    {
        Enter();
        var (digit, given) = (Level.AnswerAt(Empties[0]), Window.Board.Nodes.First(node => node.isRaw).index);
        Assert.False(Window.KeyOf(digit).Enabled);
        Game.Type($"{digit}");
        Game.TapCell(given);
        Game.Type($"{digit}");
        // The digit was typed once straight after entering and once on a given cell. With nothing
        // to undo, neither attempt wrote anything.
        Assert.Equal((false, false), (Window.Frame.btnUndo.Enabled, Window.KeyOf(digit).Enabled));

        Game.TapCell(Empties[0]);
        Assert.True(Window.KeyOf(digit).Enabled);
        Game.Tap("btnNote");
        Assert.True(Window.KeyOf(digit).Enabled);
        Game.TapCell(given);
        Assert.False(Window.KeyOf(digit).Enabled);
        Game.TapCell(Empties[0]);
        Game.Tap("btnNote");

        WriteAnswers(Empties.Where(index => Level.AnswerAt(index) == digit));
        // Empties is read anew, so this is a different cell from before. The digit is used up and
        // must be refused here, which keeps the remaining count at 0.
        Game.TapCell(Empties[0]);
        Game.Type($"{digit}");
        Assert.Equal((0, false), (Window.Board.GetRemainNumCnt(digit), Window.KeyOf(digit).Enabled));
    }

    [Fact]
    public void AFirstWinPaysTheLevelUpOnceKeepsTheTimeAndCountsNoWheelPass()
    {
        var player = CharModel.inst;
        var data = player.GetLevelData(1);
        // This leaves the player one point short of level 2, so the first win is enough to reach
        // it.
        player.AddExp(data.exp - 1);
        var gold = player.gold;
        for (var round = 0; round < 2; round++)
        {
            Enter();
            Game.Advance(15);
            Game.Win();
            // The expected totals are the same in both rounds, so the replay must add neither a
            // level nor gold.
            Assert.Equal((2, gold + data.rewardCoin, 0), (player.level, player.gold, RouletteModel.inst.passCount));
            Assert.InRange(StageModel.inst.GetRecord(GameName.SUDOKU, 1, 5)!.t, 16, 25);
            Assert.Null(SudokuModel.GetSudokuPlayRecord(1, 5));
            WindowManager.CloseAllWindow();
        }

        // The replay pays nothing but still plays the finish sound.
        Assert.Equal(2, Game.Sounds.Count(sound => sound == "Sound/finish"));
    }

    [Theory]
    [InlineData("123#456")]
    [InlineData("0")]
    public void AMalformedLevelIsRefused(string text)
    {
        // The overlay replaces the shipped text of the easy levels with one bad line, so entering
        // stage 1 has to report an error and open no window.
        Resources.Overlay("GameLevelData/Sudoku/1", LevelFiles.Format(GameMode.EASY, [text]));
        Game.ExpectError("cannot be played", () => Enter(stage: 1));
        Assert.False(Game.IsShowing<SudokuWindow>());
    }
}
