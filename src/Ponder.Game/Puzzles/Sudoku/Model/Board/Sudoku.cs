namespace Ponder.Puzzles.Sudoku;

/// <summary>A board of 81 cells, with its givens, the player's digits and the notes.</summary>
public sealed partial class Sudoku
{
    public const int PLACE = 9, CellCount = PLACE * PLACE;

    /// <summary>The index that stands for no cell.</summary>
    public const int None = -1;

    private SudokuNode[] _lstNode = [];
    private SudokuNode[][] _houses = [];

    /// <param name="sudokuCode">The cells row by row: a given digit, or "." for an empty cell.</param>
    public Sudoku(string sudokuCode) => SetSudokuCode(sudokuCode);

    private Sudoku(Sudoku source) => SetNodes(source.sudokuCode, Array.ConvertAll(source._lstNode, node => node.Clone()));

    public static IReadOnlyList<int> Digits { get; } = [.. Enumerable.Range(1, PLACE)];

    public string sudokuCode { get; private set; } = "";

    public IReadOnlyList<SudokuNode> Nodes => _lstNode;

    /// <summary>The cells of a house, in index order.</summary>
    public IReadOnlyList<SudokuNode> this[House house] => _houses[house.Ordinal];

    /// <summary>Starts over from other givens. A code that is not one is logged, and changes nothing.</summary>
    public void SetSudokuCode(string code)
    {
        if (code.Length != CellCount)
        {
            Log.Error("@Sudoku error sudoku code,beacause of the code length!");
        }
        else if (code.AsSpan().ContainsAnyExcept(".123456789"))
        {
            Log.Error("@Sudoku error sudoku code, a cell is neither a digit nor empty!");
        }
        else
        {
            SetNodes(code, [.. code.Select((cell, index) => new SudokuNode(index, cell == '.' ? 0 : cell - '0', cell != '.'))]);
        }
    }

    public Sudoku Clone() => new(this);

    public bool IsFull() => Array.TrueForAll(_lstNode, node => !node.IsEmpty);

    /// <summary>Whether givens, digits and notes are the same, whatever the order of the notes.</summary>
    public bool IsEqual(Sudoku other) => sudokuCode == other.sudokuCode
        && _lstNode.Zip(other._lstNode, (mine, theirs) => mine.num == theirs.num && mine.Notes == theirs.Notes).All(same => same);

    public SudokuNode GetNode(int index) => _lstNode[index];

    public IReadOnlyList<SudokuNode>? GetRowNodes(int row) => Find(House.Row(row));

    public IReadOnlyList<SudokuNode>? GetColNodes(int col) => Find(House.Col(col));

    public IReadOnlyList<SudokuNode>? GetBlockNodes(int block) => Find(House.Block(block));

    /// <summary>The 21 cells that share a house with this one, itself included.</summary>
    public IReadOnlyList<SudokuNode> GetRelationNodes(int index) => Array.FindAll(_lstNode, _lstNode[index].Sees);

    public bool HasCandidate(int index, int candidate) => _lstNode[index].HasNote(candidate);

    /// <summary>The digits that no other cell of this one's houses holds.</summary>
    public DigitSet Fits(int index) =>
        DigitSet.All - Taken(index, HouseKind.Block) - Taken(index, HouseKind.Row) - Taken(index, HouseKind.Col);

    public bool CanFill(int index, int inputNum) => Fits(index).Contains(inputNum);

    public bool CanFillInBlock(int index, int inputNum) => !Taken(index, HouseKind.Block).Contains(inputNum);

    public bool CanFillInRow(int index, int inputNum) => !Taken(index, HouseKind.Row).Contains(inputNum);

    public bool CanFillInCol(int index, int inputNum) => !Taken(index, HouseKind.Col).Contains(inputNum);

    public NodeRelation GetRelation(int index, int selectedIndex)
    {
        if (index == None || selectedIndex == None)
        {
            return NodeRelation.NONE;
        }

        var (a, b) = (_lstNode[index], _lstNode[selectedIndex]);
        return If(!a.IsEmpty && a.num == b.num, NodeRelation.SAME_NUM)
            | If(a.row == b.row, NodeRelation.SAME_ROW)
            | If(a.col == b.col, NodeRelation.SAME_COL)
            | If(a.block == b.block, NodeRelation.SAME_BLOCK);

        static NodeRelation If(bool holds, NodeRelation relation) => holds ? relation : NodeRelation.NONE;
    }

    /// <summary>How often a digit has yet to be placed; below 0 when it stands more than nine times.</summary>
    public int GetRemainNumCnt(int num) => PLACE - _lstNode.Count(node => node.num == num);

    /// <summary>How often a digit stands without a conflict.</summary>
    public int GetLegalNumCnt(int num) => _lstNode.Count(node => node.num == num && CanFill(node.index, num));

    private IReadOnlyList<SudokuNode>? Find(House house) => house.Number is >= 1 and <= PLACE ? this[house] : null;

    private DigitSet Taken(int index, HouseKind kind)
    {
        var taken = default(DigitSet);
        foreach (var node in _houses[_lstNode[index].HouseOf(kind).Ordinal])
        {
            if (node.index != index)
            {
                taken |= DigitSet.Of(node.num);
            }
        }

        return taken;
    }

    private void SetNodes(string code, SudokuNode[] nodes)
    {
        (sudokuCode, _lstNode) = (code, nodes);
        _houses = [.. House.All.Select(_ => new SudokuNode[PLACE])];
        foreach (var node in nodes)
        {
            _houses[House.Block(node.block).Ordinal][((node.row - 1) % 3 * 3) + ((node.col - 1) % 3)] = node;
            _houses[House.Row(node.row).Ordinal][node.col - 1] = node;
            _houses[House.Col(node.col).Ordinal][node.row - 1] = node;
        }
    }
}
