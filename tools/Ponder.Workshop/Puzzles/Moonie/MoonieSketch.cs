using Ponder.Puzzles.Moonie;

namespace Ponder.Workshop.Puzzles.Moonie;

/// <summary>Painting mazes drawn as text, for the tutorials and the tests.</summary>
public static class MoonieSketch
{
    /// <param name="drawing">The rows inside the ring of walls, between spaces: # wall, . floor, P the start.</param>
    public static MoonieBoard Board(string drawing)
    {
        var rows = drawing.Split(' ');
        var cells = Cell.Grid(rows[0].Length, rows.Length).ToDictionary(cell => cell + new Cell(1, 1), cell => rows[cell.Y][cell.X]);
        var floor = cells.Keys.Where(cell => cells[cell] != '#').ToHashSet();
        return new MoonieBoard(rows[0].Length + 2, rows.Length + 2, floor, floor.Single(cell => cells[cell] == 'P'));
    }

    public static List<Cell> Slides(string arrows) => [.. arrows.Select(arrow => Cell.Steps["^>v<".IndexOf(arrow)])];
}
