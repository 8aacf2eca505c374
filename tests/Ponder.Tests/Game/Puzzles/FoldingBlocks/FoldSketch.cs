using Ponder.Puzzles.FoldingBlocks;

namespace Ponder.Tests;

/// <summary>
/// Square levels drawn as text, top line first: A is a start cell of colour 1, and a is a cell that it should end on.
/// </summary>
internal static class FoldSketch
{
    public static FoldingBlocksLevelData Level(string drawing)
    {
        var lines = drawing.Split(' ').Reverse().ToList();
        var cells = from cell in Cell.Grid(lines[0].Length, lines.Count)
                    let letter = lines[cell.Y][cell.X]
                    let color = char.ToUpperInvariant(letter) - '@'
                    select new FoldingBlocksGridData(cell.X, cell.Y, color, Direction.NONE, char.IsUpper(letter));
        var grids = cells.Select(cell => KeyValuePair.Create($"{cell.x}_{cell.y}_NONE", cell));
        return new FoldingBlocksLevelData(FoldingBlocksLevelType.RECT, lines[0].Length, lines.Count, new(grids));
    }

    /// <summary>The colours as they are now, with a dot for an empty cell.</summary>
    public static string Picture(this FoldingBlocksGameModel model) => string.Join(
        ' ',
        model.Cells.Select(cell => cell.IsEmpty ? '.' : (char)('@' + cell.color))
            .Chunk(model.levelData.width).Select(line => new string(line)).Reverse());
}
