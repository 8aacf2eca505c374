/*
 * Generates levels by trial: Make punches a floor, drops brushes on random cells and lets
 * BrushGraph look for a solution, giving up with null when a step fails. The solution's length and
 * the share of random games that get stuck become the difficulty. ToLevel then writes the floor in
 * the game's format, walled in and with its rows flipped.
 */
using Ponder.Puzzles.ColorSwipe;

namespace Ponder.Workshop.Puzzles.ColorSwipe;

/// <summary>The brushes' levels: set walls symmetrically, drop the brushes, and measure the swipes and the traps.</summary>
public sealed class ColorSwipeLevels() : LevelSet(GameName.COLOR_SWIPE)
{
    /// <summary>The floor of each chapter of each mode, without its ring of walls.</summary>
    private static readonly (int Width, int Height, int Brushes)[][] Courses =
    [
        [(4, 5, 1), (4, 4, 2), (5, 5, 2), (5, 5, 2)],
        [(5, 6, 2), (6, 6, 2), (5, 6, 3), (6, 6, 3)],
        [(6, 7, 2), (7, 7, 2), (6, 7, 3), (7, 7, 3)],
        [(7, 8, 2), (7, 8, 3), (7, 9, 3), (7, 8, 4)],
        [(8, 9, 3), (8, 10, 3), (8, 9, 4), (8, 10, 4)],
    ];

    public override int Candidates => 6;

    public override Level? Make(Slot slot, Random random)
    {
        if (slot.IsFirst)
        {
            List<Cell> ring = [.. Cell.Grid(4, 4).Where(cell => cell.X % 3 == 0 || cell.Y % 3 == 0)];
            Direction[] guide = [Direction.RIGHT, Direction.UP, Direction.LEFT, Direction.DOWN];
            return ToLevel(ring, [new Cell(0, 3)], guide, difficulty: 0) with { Chapter = -1 };
        }

        var chapter = slot.Ramp(0, 3);
        var (width, height, count) = Courses[slot.Mode][chapter];
        var wallShare = 0.14 + random.NextDouble() * 0.16;

        // Single walls make a figure on a small floor, but look strewn on a large one.
        var floor = slot.Mode == 0
            ? SymmetricBoard.Punch(width, height, wallShare, random)
            : SymmetricBoard.PunchBars(width, height, wallShare, random);
        // A missing floor gives no brushes here, and is turned down by the check that follows.
        var brushes = random.Shuffled(floor ?? []).Take(count).ToArray();
        if (floor is null || BrushGraph.Of(floor, brushes) is not { } graph || graph.Solve() is not { } swipes)
        {
            return null;
        }

        // Random games last twice as long as the solution. With 12 swipes and a quarter of the
        // games trapped, the difficulty is 12 + 10 * 0.25 = 14.5.
        var difficulty = swipes.Count + 10 * graph.TrapShare(2 * swipes.Count, random);
        return ToLevel(floor, brushes, [], difficulty) with { Chapter = slot.Mode == 0 ? count : 0 };
    }

    private static Level ToLevel(List<Cell> floor, Cell[] brushes, Direction[] guide, double difficulty)
    {
        // Coordinates count from 0 and a wall goes on either side, hence the 3: a largest x of 3
        // makes a board 6 wide.
        var (width, height) = (floor.Max(cell => cell.X) + 3, floor.Max(cell => cell.Y) + 3);
        // A brush's cell holds its index, and bare floor the -1 of a failed IndexOf.
        int ValueAt(Cell cell) => floor.Contains(cell) ? Array.IndexOf(brushes, cell) : ColorSwipeDefine.GRID_CANT_BRUSH;

        var level = new ColorSwipeLevelData(
            width,
            height,
            [.. Cell.Grid(width, height).Select(cell => ValueAt(new Cell(cell.X - 1, height - 2 - cell.Y))).Chunk(width)],
            [.. brushes.Select((cell, color) => new ColorSwipeBrushData(color, height - 2 - cell.Y, cell.X + 1))],
            guide);
        // All brushes are marked 1, so boards that differ only in which brush stands where share a
        // key.
        return new Level(level.ToJson(), Symmetry.Key(floor.Select(cell => (cell.X, cell.Y, brushes.Contains(cell) ? 1 : 0))), difficulty);
    }
}
