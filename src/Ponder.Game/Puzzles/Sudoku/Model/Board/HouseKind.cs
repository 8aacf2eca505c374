namespace Ponder.Puzzles.Sudoku;

/// <summary>The three kinds of house, in the order in which the solver searches them.</summary>
public enum HouseKind
{
    Block,
    Row,
    Col,
}
