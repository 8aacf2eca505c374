namespace Ponder.Puzzles.Sudoku;

/// <summary>A pivot that sees two wings, XZ and YZ. If it is X or Y, one of the wings is Z.</summary>
public abstract class PivotSolution(SolutionType type, int pivotNotes) : Solution(type)
{
    protected sealed override bool Search()
    {
        var bivalues = CellsWithNotes(2);
        foreach (var pivot in CellsWithNotes(pivotNotes))
        {
            var seen = bivalues.FindAll(node => node != pivot && node.Sees(pivot));

            // Wings in one block would see each other, so one of them lies outside the pivot's.
            foreach (var far in seen.Where(node => node.block != pivot.block))
            {
                if (seen.Exists(near => !near.Sees(far) && TryWings(pivot, far, near)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The notes that the pivot must have.</summary>
    protected abstract DigitSet PivotOf(int x, int y, int z);

    /// <summary>The cells that see every Z of the pattern.</summary>
    protected abstract IEnumerable<SudokuNode> FindZIntersection(SudokuNode pivot, SudokuNode far, SudokuNode near);

    private bool TryWings(SudokuNode pivot, SudokuNode far, SudokuNode near)
    {
        if ((far.Notes & near.Notes) is not { Count: 1, Least: var z })
        {
            return false;
        }

        var (x, y) = ((far.Notes - near.Notes).Least, (near.Notes - far.Notes).Least);
        if (pivot.Notes != PivotOf(x, y, z) || !Exclude(FindZIntersection(pivot, far, near), z))
        {
            return false;
        }

        chain.lstElicitCandidate.AddRange(x, y, z);
        foreach (var node in (SudokuNode[])[pivot, far, near])
        {
            chain.dicElicitCandidate.Add(node.index, chain.lstElicitCandidate.Where(node.HasNote));
            chain.AddKeyCandidate(z, node.HasNote(z) ? [node] : []);
        }

        return true;
    }
}
