using Ponder.Puzzles.Moonie;

namespace Ponder.Workshop.Puzzles.Moonie;

/// <summary>
/// The painting mazes: carve one, search a short solution, and measure its slides, its re-crossings and its traps.
/// </summary>
public sealed class MoonieLevels() : LevelSet(GameName.MOONIE)
{
    /// <summary>Before this mode no level has a trap; after it, every level has one.</summary>
    private const int FirstModeWithTraps = 2;

    /// <summary>For each mode, the floor's width at its first and at its last stage.</summary>
    private static readonly (int First, int Last)[] Widths = [(5, 7), (7, 9), (8, 10), (9, 11), (11, 12)];

    private static readonly (string Drawing, string Slides)[] Tutorials =
        [(".... ###. P...", ">^<"), ("....# .##.# ..... .#### P####", "^>v<>")];

    public override int Candidates => 10;

    public override int Attempts => 30_000;

    public override Level? Make(Slot slot, Random random)
    {
        if (slot.Mode == 0 && slot.Num <= Tutorials.Length)
        {
            var (drawing, arrows) = Tutorials[slot.Num - 1];
            return ToLevel(MoonieSketch.Board(drawing), MoonieSketch.Slides(arrows), trapShare: 0) with { Chapter = slot.Num - 3 };
        }

        var width = slot.Ramp(Widths[slot.Mode].First, Widths[slot.Mode].Last) + 2;
        var height = width + random.Next(width > 9 ? 1 : 0, 3);
        Func<Cell, Cell> twin = slot.Num % 2 == 0
            ? cell => new Cell(width - 1 - cell.X, cell.Y)
            : cell => new Cell(width - 1 - cell.X, height - 1 - cell.Y);
        if (new MoonieCarver(width, height, twin, random).Carve(floorShare: 0.58 + random.NextDouble() * 0.1) is not { } board)
        {
            return null;
        }

        var graph = new StopGraph(board);
        var isSuitable = slot.Mode == FirstModeWithTraps || graph.HasTraps == slot.Mode > FirstModeWithTraps;
        return isSuitable && graph.Solve() is { } slides ? ToLevel(board, slides, graph.TrapShare(random)) : null;
    }

    private static Level ToLevel(MoonieBoard board, List<Cell> slides, double trapShare)
    {
        var path = board.PathOf(slides);
        var recrossings = path.Count - board.Floor.Count;
        var key = Symmetry.Key(board.Floor.Select(cell => (cell.X, cell.Y, 0)));
        return new Level(board.ToLevel(path).ToJson(), key, slides.Count + recrossings / 10.0 + 25 * trapShare);
    }
}
