namespace Ponder.Puzzles.Sudoku;

/// <summary>Nine cells that must hold each digit once: a block, a row or a column, numbered from 1.</summary>
public readonly record struct House(HouseKind Kind, int Number)
{
    public static IReadOnlyList<HouseKind> Kinds { get; } = Enum.GetValues<HouseKind>();

    /// <summary>The blocks, then the rows, then the columns.</summary>
    public static IReadOnlyList<House> All { get; } = [.. Kinds.SelectMany(AllOf)];

    /// <summary>The place of this house in <see cref="All"/>.</summary>
    public int Ordinal => ((int)Kind * Sudoku.PLACE) + Number - 1;

    public static House Block(int number) => new(HouseKind.Block, number);

    public static House Row(int number) => new(HouseKind.Row, number);

    public static House Col(int number) => new(HouseKind.Col, number);

    public static IEnumerable<House> AllOf(HouseKind kind) => Sudoku.Digits.Select(number => new House(kind, number));

    /// <summary>The houses that hold all of these cells.</summary>
    public static IEnumerable<House> Shared(params IReadOnlyList<SudokuNode> nodes) =>
        nodes[0].Houses.Where(house => nodes.All(house.Contains));

    /// <summary>Rows for columns, and columns for rows.</summary>
    public static HouseKind Across(HouseKind line) => line == HouseKind.Row ? HouseKind.Col : HouseKind.Row;

    public bool Contains(SudokuNode node) => node.HouseOf(Kind) == this;
}
