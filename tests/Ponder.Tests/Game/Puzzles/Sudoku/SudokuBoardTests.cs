/*
 * Checks the Sudoku board and the saved play records of SudokuModel. Boards are mostly sketched in
 * the notation of SudokuSketch, where cells are named by row and column, while the board's own
 * methods count cells from 0 to 80. Records go through Prefs, which the bare game sets up for each
 * test.
 */
using Ponder.Puzzles.Sudoku;

namespace Ponder.Tests;

public sealed class SudokuBoardTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own game, closed again by
    /// Dispose.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADigitTakesOutEveryNoteThatConflictsAndLeavesTheOrderOfTheRest()
    {
        var board = SudokuSketch.Board("11:12 19:753 55:5 91=4 99:48");
        var before = board.Clone();
        Assert.True(board.FillNum(0, 5));
        Assert.False(board.FillNum(0, 5));
        Assert.Equal([7, 3], board.GetNode(8).lstCandidate);
        // The new 5 removes the 5 from R1C9 but not from R5C5, which it does not see. R9C9 also
        // loses its 4, which had conflicted with R9C1 all along. IsEqual ignores the order of
        // notes, so 37 matches 73.
        Assert.True(board.IsEqual(SudokuSketch.Board("11=5 19:37 55:5 91=4 99:8")));
        Assert.False(board.IsEqual(before));
    }

    [Fact]
    public void GivensAndFilledCellsRefuseEdits()
    {
        var board = new Sudoku("5" + new string('.', 80));
        board.FillNum(1, 6);
        _game.ExpectError("raw node can not fill num", () => Assert.False(board.FillNum(0, 1)));
        _game.ExpectError("raw node can not remove candidate", () => Assert.False(board.RemoveCandidate(0, 1)));
        _game.ExpectError("num node can not fill candidate", () => Assert.False(board.FillCandidate(1, 1)));
        _game.ExpectError("code length", () => board.SetSudokuCode("12"));
        _game.ExpectError("neither a digit nor empty", () => board.SetSudokuCode(new string('0', 81)));
        // Only the filled cell can be cleared, not the given or the empty one. This also shows
        // that the two refused codes left the board as it was.
        Assert.Equal([false, true, false], new[] { board.ClearNode(0), board.ClearNode(1), board.ClearNode(2) });
    }

    [Fact]
    public void RelationsAndCountsSeeConflicts()
    {
        var board = SudokuSketch.Board("11=7 19=7 55=7");
        Assert.Equal((2, 20, 0), ((int)board.GetRelation(0, 40), (int)board.GetRelation(1, 2), (int)board.GetRelation(0, -1)));
        // Three sevens leave six to place, though two of them clash in row 1 and only the one in
        // R5C5 is legal.
        Assert.Equal((6, 1), (board.GetRemainNumCnt(7), board.GetLegalNumCnt(7)));
        // Twenty cells share a row, column or box with the centre, and the cell itself is counted
        // too.
        Assert.Equal(21, board.GetRelationNodes(40).Count);
        Assert.Null(board.GetRowNodes(10));
    }

    [Theory]
    [InlineData("""{"nodes":[""")]
    [InlineData("""{"iUseTime":20}""")]
    [InlineData("""{"nodes":[null]}""")]
    [InlineData("""{"nodes":[{"index":81,"num":1}]}""")]
    [InlineData("""{"nodes":[{"index":3,"num":12}]}""")]
    [InlineData("""{"nodes":[{"index":3,"strCandidate":"1,x"}]}""")]
    public void ADamagedRecordIsSetAside(string text)
    {
        Prefs.SetString("sudoku_play_record_1_5", text);
        Assert.Null(SudokuModel.GetSudokuPlayRecord(1, 5));
        Assert.False(Prefs.HasKey("sudoku_play_record_1_5"));
        // The damaged text is not lost but kept under another key.
        Assert.Contains(Prefs.Keys, key => Prefs.GetString(key) == text);
    }

    [Fact]
    public void ARecordKeepsTheOrderOfNotesAndNeverWritesOverAGiven()
    {
        SudokuModel.SavePlayRecord(SudokuSketch.Board("11=3 12:729"), level: 2, stage: 5, useTime: 20, useTipsCnt: 1, resetCount: 4);
        Assert.Equal(
            """{"iLevel":2,"iStage":5,"iUseTime":20,"iUseTipsCnt":1,"resetCount":4,"nodes":"""
                + """[{"index":0,"num":3,"strCandidate":""},{"index":1,"num":0,"strCandidate":"7,2,9"}]}""",
            Prefs.GetString("sudoku_play_record_2_5"));
        // The record holds a 3 for the first cell, where this board has a given 5. The given wins,
        // and the notes still arrive as 7, 2, 9.
        var board = new Sudoku("5" + new string('.', 80));
        SudokuModel.GetSudokuPlayRecord(2, 5)!.Restore(board);
        Assert.Equal(5, board.GetNode(0).num);
        Assert.Equal([7, 2, 9], board.GetNode(1).lstCandidate);
    }
}
