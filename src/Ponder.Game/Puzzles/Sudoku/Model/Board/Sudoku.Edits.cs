/*
 * Changes the cells of a board in place: digits, notes and clearing. The edits that return a bool
 * answer false when they leave the board as it was. Placing a digit runs AmendCandidate over the
 * whole board, while clearing touches one cell alone, so notes struck out by a digit do not come
 * back when that digit is cleared.
 */
namespace Ponder.Puzzles.Sudoku;

public sealed partial class Sudoku
{
    /// <summary>Places a digit, right or wrong, and takes out every note on the board that a digit now rules out.</summary>
    public bool FillNum(int index, int inputNum)
    {
        var node = _lstNode[index];
        if (node.isRaw)
        {
            Log.Error("@Sudoku raw node can not fill num!");
            return false;
        }

        if (node.num == inputNum)
        {
            return false;
        }

        // The digit must stand before the notes are amended, because Fits reads the digits on the
        // board.
        node.num = inputNum;
        AmendCandidate();
        return true;
    }

    /// <summary>Adds a note, even one that conflicts with a digit.</summary>
    public bool FillCandidate(int index, int candidate)
    {
        // A filled cell is refused with a log entry, a repeated note silently.
        if (!TakesNotes(index, "fill") || HasCandidate(index, candidate))
        {
            return false;
        }

        _lstNode[index].AddCandidate(candidate);
        return true;
    }

    public bool RemoveCandidate(int index, int candidate)
    {
        if (!TakesNotes(index, "remove") || !HasCandidate(index, candidate))
        {
            return false;
        }

        _lstNode[index].RemoveCandidate(candidate);
        return true;
    }

    public bool CanClear(int index) => _lstNode[index] is { isRaw: false } and ({ IsEmpty: false } or { Notes.IsEmpty: false });

    public bool ClearNode(int index)
    {
        if (!CanClear(index))
        {
            return false;
        }

        _lstNode[index].num = 0;
        _lstNode[index].ClearCandidate();
        return true;
    }

    /// <summary>Leaves only the givens.</summary>
    public void Reset() => Array.ForEach(_lstNode, node => ClearNode(node.index));

    public void AutoCandidate() => Array.ForEach(_lstNode, node => AutoCandidate(node.index));

    /// <summary>Replaces a cell's notes by all the digits that fit there.</summary>
    public void AutoCandidate(int index)
    {
        var node = _lstNode[index];
        node.ClearCandidate();
        // A filled cell ends up with no notes.
        foreach (var digit in node.IsEmpty ? Fits(index).Digits : [])
        {
            node.AddCandidate(digit);
        }
    }

    private void AmendCandidate()
    {
        foreach (var node in _lstNode.Where(node => !node.Notes.IsEmpty))
        {
            // The empty default makes a filled cell lose all its notes.
            var kept = node.IsEmpty ? Fits(node.index) : default;
            while (!kept.Covers(node.Notes))
            {
                // Going through the node keeps its ordered list and its bit set in step. With
                // notes 2, 5, 7 and only 2, 7 still fitting, 5 goes and the loop ends.
                node.RemoveCandidate((node.Notes - kept).Least);
            }
        }
    }

    private bool TakesNotes(int index, string edit)
    {
        var node = _lstNode[index];
        if (!node.IsEmpty)
        {
            Log.Error($"@Sudoku {(node.isRaw ? "raw" : "num")} node can not {edit} candidate!");
        }

        return node.IsEmpty;
    }
}
