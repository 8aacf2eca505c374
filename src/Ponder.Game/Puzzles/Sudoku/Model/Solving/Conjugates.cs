namespace Ponder.Puzzles.Sudoku;

/// <summary>The only two places of a digit in a house, in index order: one of them must hold it.</summary>
public readonly record struct Conjugates(House House, SudokuNode First, SudokuNode Second)
{
    public Conjugates Reversed => new(House, Second, First);

    public Conjugates[] BothWays => [this, Reversed];

    public bool SpansBlocks => First.block != Second.block;
}
