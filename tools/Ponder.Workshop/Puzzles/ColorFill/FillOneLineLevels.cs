using Ponder.Puzzles.ColorFill;

namespace Ponder.Workshop.Puzzles.ColorFill;

/// <summary>The single line's levels: punch a board, pick a start, and measure the dead ends met for each way through.</summary>
public sealed class FillOneLineLevels() : SnakeLevels(GameName.FILL_ONE_LINE)
{
    private static readonly (int Width, int Height)[][] Boards =
    [
        [(4, 4), (4, 5), (5, 5), (5, 5)],
        [(5, 6), (5, 6), (6, 6), (6, 6)],
        [(6, 7), (6, 7), (7, 7), (6, 8)],
        [(7, 8), (7, 8), (7, 9), (8, 8)],
        [(8, 9), (8, 9), (8, 10), (8, 10)],
    ];

    public override int Candidates => 12;

    public override int Attempts => 20_000;

    public override Level? Make(Slot slot, Random random)
    {
        if (slot.IsFirst)
        {
            return ToLevel(Lay(3, 3, [6, 3, 0, 1, 2, 5, 8, 7, 4]), difficulty: 0, chapter: -1);
        }

        var (width, height) = Boards[slot.Mode][slot.Ramp(0, 3)];
        if (SymmetricBoard.Punch(width, height, 0.08 + random.NextDouble() * 0.1, random) is not { } cells)
        {
            return null;
        }

        // A line alternates between the colours of a chessboard, so it must start on the one that has more cells.
        var start = random.Next(cells.Count);
        var surplus = cells.Sum(cell => cell.DistanceTo(cells[start]) % 2 == 0 ? 1 : -1);
        if (surplus is not (0 or 1) || LineSolver.Solve(SymmetricBoard.NeighbourMasks(cells), start) is not var (line, rating))
        {
            return null;
        }

        return ToLevel(Lay(width, height, [.. line.Select(node => cells[node].ToIndex(width))]), rating + cells.Count / 10.0, chapter: 0);
    }

    private static LevelData Lay(int width, int height, List<int> line) =>
        new LevelData(width, height).WithSnakes([new(ColorType.BLACK, line)]);
}
