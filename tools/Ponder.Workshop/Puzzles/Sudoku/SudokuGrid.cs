using Ponder.Puzzles.Sudoku;
using Board = Ponder.Puzzles.Sudoku.Sudoku;

namespace Ponder.Workshop.Puzzles.Sudoku;

/// <summary>A bare grid of digits with a backtracking search: for making puzzles, and for counting their solutions.</summary>
public sealed class SudokuGrid
{
    private static readonly int[][] s_housesOf =
        [.. new Board(new string('.', Board.CellCount)).Nodes.Select(node => Array.ConvertAll(node.Houses, house => house.Ordinal))];

    private readonly int[] _digits = new int[Board.CellCount];
    private readonly DigitSet[] _taken = new DigitSet[House.All.Count];

    public SudokuGrid(string code = "")
    {
        foreach (var (index, cell) in code.Index().Where(cell => cell.Item != '.'))
        {
            Put(index, cell - '0');
        }
    }

    public int Givens => _digits.Count(digit => digit > 0);

    public string Code => string.Concat(_digits.Select(digit => digit == 0 ? '.' : (char)('0' + digit)));

    /// <summary>A full grid. The three blocks on the diagonal share no line, so any order of their digits can be completed.</summary>
    public static SudokuGrid Full(Random random)
    {
        var grid = new SudokuGrid();
        foreach (var block in (int[])[1, 5, 9])
        {
            var cells = Enumerable.Range(0, Board.CellCount).Where(index => SudokuTool.GetNodeBlock(index) == block);
            cells.Zip(random.Shuffled(Board.Digits)).ToList().ForEach(cell => grid.Put(cell.First, cell.Second));
        }

        var code = "";
        grid.Search(limit: 1, found: () => code = grid.Code);
        var names = random.Shuffled("123456789");
        return new SudokuGrid(string.Concat(code.Select(digit => names[digit - '1'])));
    }

    public bool HasOneSolution() => Search(limit: 2) == 1;

    /// <summary>Empties these cells, unless that would allow a second solution.</summary>
    public bool TryDig(params int[] cells)
    {
        var digits = Array.ConvertAll(cells, index => _digits[index]);
        Array.ForEach(cells, index => Put(index, 0));
        if (HasOneSolution())
        {
            return true;
        }

        cells.Zip(digits).ToList().ForEach(cell => Put(cell.First, cell.Second));
        return false;
    }

    /// <summary>Digs opposite cells together, in random order, until so few givens are left or none can go.</summary>
    public void DigDownTo(int givens, Random random)
    {
        foreach (var index in random.Shuffled(Enumerable.Range(0, (Board.CellCount / 2) + 1)).TakeWhile(_ => Givens > givens + 1))
        {
            TryDig(index, Board.CellCount - 1 - index);
        }
    }

    private void Put(int index, int digit)
    {
        foreach (var house in s_housesOf[index])
        {
            _taken[house] = (_taken[house] - DigitSet.Of(_digits[index])) | DigitSet.Of(digit);
        }

        _digits[index] = digit;
    }

    /// <summary>Counts solutions up to a limit, always branching on the cell with the fewest choices.</summary>
    private int Search(int limit, Action? found = null)
    {
        var (cell, choices) = (Board.None, DigitSet.All);
        for (var index = 0; index < _digits.Length && choices.Count > 1; index++)
        {
            var houses = s_housesOf[index];
            var fits = DigitSet.All - _taken[houses[0]] - _taken[houses[1]] - _taken[houses[2]];
            if (_digits[index] == 0 && (cell == Board.None || fits.Count < choices.Count))
            {
                (cell, choices) = (index, fits);
            }
        }

        if (cell == Board.None)
        {
            found?.Invoke();
            return 1;
        }

        var count = 0;
        for (; !choices.IsEmpty && count < limit; choices -= DigitSet.Of(choices.Least))
        {
            Put(cell, choices.Least);
            count += Search(limit - count, found);
        }

        Put(cell, 0);
        return count;
    }
}
