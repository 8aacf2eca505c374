using System.Globalization;
using System.Text;

namespace Ponder.Puzzles.Sudoku;

/// <summary>The only two places of a digit in a house, in index order: one of them must hold it.</summary>
public readonly record struct Conjugates(House House, SudokuNode First, SudokuNode Second)
{
    public Conjugates Reversed => new(House, Second, First);

    public Conjugates[] BothWays => [this, Reversed];

    public bool SpansBlocks => First.block != Second.block;

    /// <summary>Prints the house and the two places: the reversed pair that a record would print has one of its own.</summary>
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append(CultureInfo.InvariantCulture, $"House = {House}, First = {First}, Second = {Second}");
        return true;
    }
}
