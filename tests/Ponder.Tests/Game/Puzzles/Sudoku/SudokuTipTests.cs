/*
 * Plays the Sudoku tip button through the real window and checks what a hint shows, changes, saves
 * and charges. The base class SudokuPlay supplies the helpers that enter a stage, write answers or
 * a mistake, and read the board. A tip either explains a cell, clears mistakes, or asks before it
 * offers notes or a cell, and the tests follow those paths by tapping named buttons. Several tests
 * first let 15 seconds pass, since progress is saved only from then on.
 */
using Ponder.Puzzles.Sudoku;
using Ponder.UI.Sudoku;
using Ponder.Workshop.Puzzles.Sudoku;

namespace Ponder.Tests;

public sealed class SudokuTipTests : SudokuPlay
{
    /// <summary>A puzzle that none of the techniques can start on.</summary>
    private const string Unyielding = "8..........36......7..9.2...5...7.......457.....1...3...1....68..85...1..9....4..#"
        + "812753649943682175675491283154237896369845721287169534521974368438526917796318452";

    private static bool IsPassed => StageModel.inst.HasPassed(GameName.SUDOKU, GameMode.EASY, 5);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHintThatFillsTheLastCellWinsOnClosingOrOnContinuing(bool quits)
    {
        Enter();
        Game.Advance(15);
        // One cell stays empty, so the hint's number completes the board.
        WriteAnswers(Empties.SkipLast(1));
        Game.Tap("comAdTips");
        Game.Tap("btnExecute");
        Game.Advance(1);
        // Filling the cell is not yet the win, which has to wait until the tip is closed or the
        // saved game is continued.
        Assert.False(IsPassed);
        if (quits)
        {
            Game.Restart();
            Enter();
        }

        // After a restart this button accepts the offer to continue the saved, already full board.
        // Otherwise it closes the tip.
        Game.Tap(quits ? "btnConfirm" : "btnExecute");
        Game.WaitUntil(() => IsPassed, seconds: 1);
    }

    [Fact]
    public void TheHintShowsTheBoardCellForCellAsPlayDoesWithItsMarkerOnTheFilledCell()
    {
        Enter();
        Game.Advance(15);
        var (play, empties) = (Game.Find<UISudokuBoard>(), Empties);
        Game.Tap("comAdTips");
        var tip = Game.Find<UISudokuTipWindow>();
        // The cells empty before the hint, less those empty now, leave exactly the one it filled.
        var filled = Assert.Single(empties.Except(Empties));

        // Cells 0 and 80 are opposite corners, 8 columns and 8 rows apart, so the span is 8 steps
        // of NODE_EDGE + 1 both ways. Measuring on the stage also reveals a board that is scaled.
        static Vector2 Span(Widget board) => board.ToStage(SudokuArt.CenterOf(80)) - board.ToStage(SudokuArt.CenterOf(0));
        Assert.Equal(new Vector2(8 * (SudokuDefine.NODE_EDGE + 1)), Span(tip.lstNode));
        Assert.Equal(Span(play), Span(tip.lstNode));
        Assert.Equal(tip.lstNode.ToStage(SudokuArt.RectOf(filled).Position), tip.elicitNumTips.ToStage(Vector2.Zero));
    }

    [Theory]
    [InlineData("wait")]
    [InlineData("back")]
    [InlineData("quit")]
    public void APaidClearingIsAppliedAndSavedWhateverThePlayerDoes(string then)
    {
        Enter();
        Game.Advance(15);
        var cell = WriteMistake();
        Game.TapCell(Empties[0]);
        Game.Tap("btnNote");
        // The digit is already given in a related cell, so this note is wrong as well and the tip
        // has two things to clear.
        Game.TapDigit(Window.Board.GetRelationNodes(Empties[0]).First(node => node.isRaw).num);
        Game.Tap("comAdTips");
        Game.Tap("btnConfirm");
        // The tip is counted at once while the mistake is still on the board. Leaving in between
        // must therefore not lose the clearing.
        Assert.NotEqual(0, NumAt(cell));
        Assert.Equal(1, GamePlayMonitor.TipCount);
        if (then == "back")
        {
            Game.Back();
        }
        else if (then == "quit")
        {
            Game.Restart();
        }

        Game.Advance(3);
        // Only a player who waits hears the two clearings. After leaving, the result is there
        // without them.
        Assert.Equal(then == "wait" ? 2 : 0, Game.Sounds.Count(sound => sound == SudokuAssets.ClearTip));
        // An empty node list means that neither the mistake nor the note was saved. A missing
        // record gives (0, 0), which fails on the tip count.
        Assert.Equal((1, 0), SudokuModel.GetSudokuPlayRecord(1, 5) is { } record ? (record.iUseTipsCnt, record.nodes.Length) : default);
    }

    [Fact]
    public void BeyondTheSinglesATipOffersNotesAndThenACellAndChargesOnlyOnAYes()
    {
        Resources.Overlay("GameLevelData/Sudoku/2", LevelFiles.Format(GameMode.NORMAL, [Unyielding]));
        Enter(GameMode.NORMAL, stage: 1);
        var empties = Empties.Count;
        // Declining costs nothing and leads to the same question again. Accepting the notes costs
        // one tip, and the cell asked about next costs a second.
        foreach (var (question, answer, tips) in new[]
        {
            (GameText.SUDOKU_5, "btnCancel", 0),
            (GameText.SUDOKU_5, "btnConfirm", 1),
            (GameText.SUDOKU_6, "btnConfirm", 2),
        })
        {
            Game.Tap("comAdTips");
            Assert.Contains(question, Game.Texts);
            Game.Tap(answer);
            Assert.Equal(tips, GamePlayMonitor.TipCount);
        }

        Assert.Equal(empties - 1, Empties.Count);
        Assert.DoesNotContain(Window.Board.Nodes, node => Level.IsErrorNum(node.index, node.num));
    }
}
