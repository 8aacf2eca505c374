using Ponder.Puzzles.Plumber;

namespace Ponder.Tests;

/// <summary>Makes a board from a drawing. Cells are parted by spaces and rows by slashes.</summary>
/// <remarks>A terminal is a colour's initial, a capital for a start, and an arrow; "+" is a crossing and "%" a double corner.</remarks>
internal static class PipeSketch
{
    private static readonly (PipeType Type, string Signs)[] Kinds =
        [(PipeType.STRAIGHT, "│─"), (PipeType.KNEED, "└┌┐┘"), (PipeType.TMODE, "┤┴├┬")];

    public static PlumberLevelData Level(string drawing)
    {
        var rows = Array.ConvertAll(drawing.Split(" / "), row => row.Split(' '));
        var side = Math.Max(rows.Length, rows.Max(row => row.Length));
        return new(side, [.. rows.SelectMany((row, y) => row.SelectMany((cell, x) => Pieces(cell, y * side + x)))]);
    }

    public static PlumberBoard Board(string drawing) => new(Level(drawing));

    private static PipeData Terminal(int index, char color, int rotation) =>
        new(index, char.IsUpper(color) ? PipeType.START : PipeType.END, (PipeColor)" rbpgyc".IndexOf(char.ToLower(color)), rotation);

    private static PipeData[] Pieces(string cell, int index) => cell switch
    {
        "." => [],
        "+" => new PipeBrush(PipeType.STRAIGHT, 2).PiecesAt(index),
        "%" => new PipeBrush(PipeType.KNEED, 2).PiecesAt(index),
        [var color, var arrow] => [Terminal(index, color, 90 * "v<^>".IndexOf(arrow))],
        _ =>
        [
            .. from kind in Kinds
               where kind.Signs.Contains(cell)
               select new PipeData(index, kind.Type, PipeColor.WHITE, 90 * kind.Signs.IndexOf(cell[0])),
        ],
    };
}
