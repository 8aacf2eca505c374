/*
 * Places a digit in a cell that has only one option. The whole board is tried by placed digits
 * first; notes are read only if that finds nothing and isIntuition is off.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>A cell with room for only one digit.</summary>
public sealed class NakedSingleSolution(bool isIntuition) : Solution(SolutionType.NAKED_SINGLE)
{
    /// <summary>Whether only the placed digits are read, and no notes.</summary>
    public bool isIntuition { get; } = isIntuition;

    public override string solutionName => GameText.SUDOKU_S_NAKED_SINGLE;

    protected override bool Search() => IntuitionSolve() || (!isIntuition && CandidateSolve());

    private bool IntuitionSolve() =>
        rawSudoku.Nodes.FirstOrDefault(node => node.IsEmpty && rawSudoku.Fits(node.index).Count == 1) is { } single
        && Place(single, rawSudoku.Fits(single.index).Least, single.Houses);

    private bool CandidateSolve()
    {
        // Of several cells with one note, one in the lowest-numbered block is taken. MinBy gives
        // null for an empty list, which ends the search.
        if (CellsWithNotes(1).MinBy(node => node.block) is not { } single)
        {
            return false;
        }

        chain.AddElicitCandidate(single.Notes.Least, single);
        return Place(single, single.Notes.Least, House.Block(single.block));
    }
}
