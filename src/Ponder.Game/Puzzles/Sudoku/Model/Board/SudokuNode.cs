namespace Ponder.Puzzles.Sudoku;

/// <summary>One cell: its digit, or else its notes.</summary>
public sealed class SudokuNode(int index, int num, bool isRaw)
{
    private readonly List<int> _candidates = [];

    public int index { get; } = index;

    public int row { get; } = SudokuTool.GetNodeRow(index);

    public int col { get; } = SudokuTool.GetNodeCol(index);

    public int block { get; } = SudokuTool.GetNodeBlock(index);

    /// <summary>Whether the digit is one of the level's givens.</summary>
    public bool isRaw { get; } = isRaw;

    /// <summary>The digit; 0 for none.</summary>
    public int num { get; set; } = num;

    /// <summary>The notes in the order in which they were made, which is also the order in which the solver tries them.</summary>
    public IReadOnlyList<int> lstCandidate => _candidates;

    public DigitSet Notes { get; private set; }

    public bool IsEmpty => num == 0;

    /// <summary>The cell's block, row and column.</summary>
    public House[] Houses => [House.Block(block), House.Row(row), House.Col(col)];

    public House HouseOf(HouseKind kind) => new(kind, kind switch
    {
        HouseKind.Block => block,
        HouseKind.Row => row,
        _ => col,
    });

    /// <summary>Whether the two share a house. A cell sees itself.</summary>
    public bool Sees(SudokuNode other) => row == other.row || col == other.col || block == other.block;

    public bool HasNote(int digit) => IsEmpty && Notes.Contains(digit);

    public void AddCandidate(int candidateNum)
    {
        if (!Notes.Contains(candidateNum))
        {
            _candidates.Add(candidateNum);
            Notes |= DigitSet.Of(candidateNum);
        }
    }

    public void RemoveCandidate(int candidateNum)
    {
        _candidates.Remove(candidateNum);
        Notes -= DigitSet.Of(candidateNum);
    }

    public void ClearCandidate()
    {
        _candidates.Clear();
        Notes = default;
    }

    public SudokuNode Clone()
    {
        var copy = new SudokuNode(index, num, isRaw) { Notes = Notes };
        copy._candidates.AddRange(_candidates);
        return copy;
    }
}
