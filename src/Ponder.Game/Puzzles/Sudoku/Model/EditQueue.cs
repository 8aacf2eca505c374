namespace Ponder.Puzzles.Sudoku;

/// <summary>Copies of the board after each change, for undo and redo.</summary>
public sealed class EditQueue
{
    private readonly List<Sudoku> _lstEditQueue = [];
    private int _curStep = -1;

    public bool CanUndo => _curStep > 0;

    public bool CanRedo => _curStep < _lstEditQueue.Count - 1;

    public void Clear()
    {
        _lstEditQueue.Clear();
        _curStep = -1;
    }

    /// <summary>Remembers a change, and forgets what had been undone.</summary>
    public void Push(Sudoku board)
    {
        _curStep++;
        _lstEditQueue.RemoveRange(_curStep, _lstEditQueue.Count - _curStep);
        _lstEditQueue.Add(board.Clone());
    }

    public bool IsCurrent(Sudoku board) => _lstEditQueue[_curStep].IsEqual(board);

    public Sudoku? Undo() => CanUndo ? _lstEditQueue[--_curStep].Clone() : null;

    public Sudoku? Redo() => CanRedo ? _lstEditQueue[++_curStep].Clone() : null;
}
