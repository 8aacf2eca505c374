namespace Ponder.Puzzles.Sudoku;

/// <summary>A half-played stage, as it is saved.</summary>
public sealed record SudokuPlayRecord(int iLevel, int iStage, int iUseTime, int iUseTipsCnt, int resetCount, SudokuPlayRecordNode[] nodes)
{
    public bool IsValid() => iUseTime >= 0 && nodes is not null && nodes.All(node => node?.IsValid() == true);

    /// <summary>Writes the saved cells onto a board, whose givens stay as they are.</summary>
    public void Restore(Sudoku board)
    {
        foreach (var saved in nodes.Where(saved => !board.GetNode(saved.index).isRaw))
        {
            var node = board.GetNode(saved.index);
            node.num = saved.num;
            node.ClearCandidate();
            foreach (var note in node.IsEmpty ? saved.Notes() : [])
            {
                node.AddCandidate(note);
            }
        }
    }
}
