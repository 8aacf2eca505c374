namespace Ponder.Puzzles.Sudoku;

/// <summary>The arithmetic of the grid. Cells count from 0, row by row; rows, columns and blocks count from 1.</summary>
public static class SudokuTool
{
    public static int GetNodeRow(int index) => (index / Sudoku.PLACE) + 1;

    public static int GetNodeCol(int index) => (index % Sudoku.PLACE) + 1;

    public static int GetNodeBlock(int index) => GetNodeBlock(GetNodeRow(index), GetNodeCol(index));

    public static int GetNodeBlock(int row, int col) => (3 * ((row - 1) / 3)) + ((col - 1) / 3) + 1;

    public static int GetNodeIndex(int row, int col) => ((row - 1) * Sudoku.PLACE) + col - 1;

    /// <summary>Whether every cell holds a digit, and no two the same.</summary>
    public static bool IsFullHouse(IReadOnlyList<SudokuNode> nodes) =>
        nodes.All(node => !node.IsEmpty) && nodes.DistinctBy(node => node.num).Count() == nodes.Count;

    public static bool IsBlockFullHouse(Sudoku sudoku, int block) => IsFullHouse(sudoku[House.Block(block)]);

    public static bool IsRowFullHouse(Sudoku sudoku, int row) => IsFullHouse(sudoku[House.Row(row)]);

    public static bool IsColFullHouse(Sudoku sudoku, int col) => IsFullHouse(sudoku[House.Col(col)]);
}
