/*
 * Makes connect levels by building a board, covering it with paths and keeping the result only if
 * the solver finds exactly one solution. Make picks a course by mode and progress, and MakeBoard
 * shapes the board and sets its bridges before the graph is built, because a bridge becomes two
 * nodes there. PathCover and FlowSolver then work on node numbers, which Make turns back into
 * cells for the answers. Any step that fails gives null instead of a level.
 */
using Ponder.Puzzles.Flow;

namespace Ponder.Workshop.Puzzles.Flow;

/// <summary>One set of connect levels: cover a board with paths, keep their ends, and see how hard they are to rejoin.</summary>
public sealed class FlowLevels(GameName game) : LevelSet(game)
{
    private const int ShortestPath = 3, FewestColors = 4;

    /// <summary>The boards of each mode, in the order in which they come.</summary>
    private static readonly Course[][] Squares =
    [
        [new(5, 5, 5), new(5, 5, 4), new(5, 6, 5), new(6, 6, 6)],
        [new(6, 6, 5), new(5, 7, 5), new(6, 7, 6), new(7, 7, 7)],
        [new(7, 7, 6), new(6, 8, 6), new(7, 8, 7), new(8, 8, 8)],
        [new(8, 8, 7), new(7, 9, 7), new(8, 9, 8), new(9, 9, 10)],
        [new(8, 9, 7), new(9, 9, 9), new(9, 9, 9), new(9, 9, 8)],
    ];

    private static readonly Course[][] Hexes =
    [
        [new(5, 5, 4), new(5, 5, 5), new(5, 6, 5), new(5, 6, 5)],
        [new(7, 6, 6), new(7, 6, 6), new(7, 7, 7), new(7, 7, 7)],
        [new(7, 7, 7), new(7, 8, 8), new(7, 8, 8), new(7, 8, 8)],
        [new(9, 7, 9), new(9, 8, 10), new(9, 8, 10), new(9, 8, 10)],
        [new(9, 9, 12), new(9, 9, 11), new(9, 9, 11), new(9, 9, 11)],
    ];

    public override int Candidates => 24;

    public override string Family => "Flow";

    public override string KeyOf(string text) => KeyOf(new FlowGrid(FlowIOManager.Parse(text)));

    /// <summary>The shipped stage with the most cells to cover, then the most pairs. The last stage has fewer pairs than some.</summary>
    public override StageId Largest => LevelFiles.Stages(Game)
        .Select(stage => (Stage: stage, Grid: new FlowGrid(FlowIOManager.Parse(LevelFiles.Text(stage)))))
        .MaxBy(shipped => (shipped.Grid.ToCover.Count(), shipped.Grid.Level.lstAnswer.Count))
        .Stage;

    public override double Ambition(Slot slot) => Math.Pow(slot.Overall, 0.25);

    public override Level? Make(Slot slot, Random random)
    {
        var course = (Game == GameName.FLOW_HEXES ? Hexes : Squares)[slot.Mode][slot.Ramp(0, 3)];
        if (MakeBoard(slot, course, random) is not { } grid)
        {
            return null;
        }

        // Holes leave room for fewer colours.
        var graph = new FlowGraph(grid);
        var colors = course.Colors * grid.Cells.Count() / (double)(course.Width * course.Height);
        // Paths may not touch themselves because FlowSolver assumes that no line runs alongside
        // itself.
        var cover = new PathCover(graph.Neighbours, random) { MayTouch = false, Faults = path => Faults(graph, path) };
        // An 8 by 8 board for 8 colours with four holes gives 8 * 60 / 64 = 7.5; adding up to 1.5
        // and truncating makes that 7 or 8.
        var colorCount = slot.IsFirst ? FewestColors : Math.Max(FewestColors, (int)(colors + random.NextDouble() * 1.5));
        if (cover.Find(colorCount) is not { } paths || FlowSolver.Rate(graph.Neighbours, paths) is not { } guesses)
        {
            return null;
        }

        // The answers must be in place before Format and KeyOf run, since both read them from the
        // grid.
        grid.Level.lstAnswer.AddRange(paths.OrderByDescending(path => path.Length)
            .Select(path => new FlowAnswerData([.. path.Select(node => graph.Cells[node])])));
        var cellsPerColor = graph.Cells.Length / (double)paths.Length;
        // Guesses weigh most and path length refines them: 3 guesses with 36 nodes in 6 paths rate
        // 3 + 6 / 10 = 3.6.
        return new Level(FlowIOManager.Format(grid.Level), KeyOf(grid), guesses + cellsPerColor / 10)
        {
            Chapter = slot.IsFirst ? -1 : slot.Ramp(0, 3),
        };
    }

    public override string Stamp(string text, StageId stage)
    {
        var level = FlowIOManager.Parse(text);
        (level.mode, level.level) = (stage.Lv, stage.Num);
        return FlowIOManager.Format(level);
    }

    /// <summary>
    /// Without the first case an empty path would score 3. A path of two nodes with one on a bridge
    /// scores 1 + 1 = 2.
    /// </summary>
    private static int Faults(FlowGraph graph, int[] path) => path.Length == 0
        ? 0
        : Math.Max(0, ShortestPath - path.Length) + graph.MisusedBridges(path);

    private static string KeyOf(FlowGrid grid) => Symmetry.Key(
        grid.Cells.Select(cell =>
        {
            var (x, y) = grid.GetColumnAndLine(cell);
            // Bridges get -2, path ends their answer's index, and other cells the -1 that
            // FindIndex returns.
            var label = grid.IsBridge(cell) ? -2 : grid.Level.lstAnswer.FindIndex(answer => answer.EndsAt(cell));
            return (x, grid.IsHexes ? y - (x + 1) / 2 : y, label);
        }),
        grid.IsHexes ? Symmetry.Hexagonal : Symmetry.Square,
        recolor: true);

    private FlowGrid? MakeBoard(Slot slot, Course course, Random random)
    {
        var type = Game switch
        {
            GameName.FLOW_HEXES => FlowLevelType.Hexes,
            GameName.FLOW_EXTEND => FlowLevelType.Briedges,
            _ => FlowLevelType.Rect,
        };
        var isPlain = slot.Overall < 0.05;
        var isRounded = type == FlowLevelType.Hexes ? slot.Num % 3 == 1 : !isPlain && slot.Num % 8 == 6;
        var grid = FlowBoards.Blank(type, course.Width, course.Height, isRounded);
        if (!isPlain && slot.Num % 4 == 0)
        {
            FlowBoards.PunchHoles(grid, random);
        }

        // Opposite cells become bridges together, so an odd number needs a centre cell, and a
        // board with an even number of cells then fails. The upper bound is exclusive: mode 0
        // draws 1 or 2, mode 4 draws 2 to 4.
        var bridges = type != FlowLevelType.Briedges ? 0 : isPlain ? 1 : random.Next(1 + slot.Mode / 3, 3 + Math.Min(2, slot.Mode));
        // Checked after the holes are punched, since a hole can leave a neighbour with fewer than
        // two ways out.
        var hasDeadEnd = grid.Cells.Any(cell => grid.GetAroundGridList(cell).Count(grid.IsPlayable) < 2);
        return !hasDeadEnd && FlowBoards.AddBridges(grid, bridges, random) ? grid : null;
    }

    /// <param name="Colors">The fewest colours on a full board of this size.</param>
    private sealed record Course(int Width, int Height, int Colors);
}
