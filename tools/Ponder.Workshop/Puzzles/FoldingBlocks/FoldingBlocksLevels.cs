using Ponder.Puzzles.FoldingBlocks;
using static Ponder.Direction;
using static Ponder.Puzzles.FoldingBlocks.FoldingBlocksLevelType;

namespace Ponder.Workshop.Puzzles.FoldingBlocks;

/// <summary>
/// The folding levels: a symmetric board is covered with sheets, and each sheet is folded back to its start cells.
/// </summary>
public sealed class FoldingBlocksLevels() : LevelSet(GameName.FOLDING_BLOCKS)
{
    /// <summary>The guided stage that brings in triangles. From there on, two stages in five have them.</summary>
    public const int FirstTriangleStage = 11;

    /// <summary>The least difficulty rises to about this at the end of the set. Each unit halves the odds of random play.</summary>
    private const double LastFloor = 7;

    private static readonly Course[] Courses =
    [
        new(Colors: (2, 3), Scatter: 1, Squares: [(4, 3), (4, 4), (4, 5), (5, 4), (5, 5)], Triangles: [(2, 2), (2, 3), (3, 3)]),
        new(Colors: (3, 4), Scatter: 2, Squares: [(5, 5), (5, 6), (6, 5), (6, 6)], Triangles: [(3, 3), (2, 4), (3, 4)]),
        new(Colors: (4, 5), Scatter: 4, Squares: [(6, 6), (5, 7), (6, 7), (6, 8)], Triangles: [(3, 3), (3, 4), (4, 4)]),
        new(Colors: (5, 6), Scatter: 6, Squares: [(6, 8), (7, 7), (7, 8), (8, 8)], Triangles: [(3, 4), (3, 5), (4, 4)]),
        new(Colors: (6, 7), Scatter: 8, Squares: [(7, 8), (7, 9), (8, 8), (8, 9)], Triangles: [(4, 4), (4, 5)]),
    ];

    public override int Candidates => 6;

    /// <summary>The shipped stage with the most cells, which need not be the last.</summary>
    public override StageId Largest => LevelFiles.Stages(Game)
        .MaxBy(stage => Json.Read(LevelFiles.Text(stage), FoldingBlocksJson.Default.FoldingBlocksLevelData).dicGrids.Count);

    public override Level? Make(Slot slot, Random random)
    {
        if (slot is { Mode: 0, Num: 1 or FirstTriangleStage })
        {
            return Guide(slot.IsFirst);
        }

        var course = Courses[slot.Mode];
        var isEarly = slot is { Mode: 0, Num: < FirstTriangleStage };
        var (type, sizes) = !isEarly && slot.Num % 5 is 2 or 4 ? (TRIANGLE, course.Triangles) : (RECT, course.Squares);
        var (across, up) = sizes[Math.Clamp(slot.Ramp(0, sizes.Length - 1) + random.Next(-1, 2), 0, sizes.Length - 1)];
        var area = FoldArea.Of(type, across, up);
        var board = random.Pick(area.Figures);
        var colors = slot.Ramp(course.Colors.First, course.Colors.Last);
        var level = new SheetCover(area, course.Scatter, random).Find(board, colors) is { } sheets
            ? Write(area, random.Shuffled(sheets), chapter: slot.Mode == 0 && !isEarly ? 2 : 0, guided: false)
            : null;
        return level?.Difficulty >= slot.Overall * LastFloor + (isEarly ? 0 : 0.8) ? level : null;
    }

    /// <summary>The folds that solve a stage, in the order they were made.</summary>
    public static IEnumerable<FoldingBlocksGuideData> SolutionOf(StageId stage) =>
        from step in LevelFiles.Solution(stage)!.Split(' ')
        let parts = step.Split(':')
        select new FoldingBlocksGuideData(int.Parse(parts[0]), Enum.Parse<Direction>(parts[1]));

    private static Level? Guide(bool squares)
    {
        var area = squares ? FoldArea.Of(RECT, 4, 3) : FoldArea.Of(TRIANGLE, 2, 2);
        Sheet[] sheets = squares
            ? [area.Fold([new(0, 1)], RIGHT, UP, RIGHT), area.Fold([new(2, 0), new(3, 0)], LEFT)]
            : [area.Fold([new(1, 0, UP)], RIGHT_UP, LEFT_UP, RIGHT, UP)];
        return Write(area, sheets, chapter: squares ? -1 : 1, guided: true);
    }

    private static Level? Write(FoldArea area, Sheet[] sheets, int chapter, bool guided)
    {
        var board = sheets.Aggregate(UInt128.Zero, (all, sheet) => all | sheet.Cells);
        if (FoldOdds.Of(area, board, sheets.Select(sheet => sheet.Start)) is not { } chance)
        {
            return null;
        }

        var grids = from cell in Masks.Members(board)
                    let place = area.Places[cell]
                    let index = Array.FindIndex(sheets, sheet => Masks.Has(sheet.Cells, cell))
                    let isStart = Masks.Has(sheets[index].Start, cell)
                    let data = new FoldingBlocksGridData(place.X, place.Y, index + 1, place.Direction, isStart)
                    select KeyValuePair.Create(place.GetGridKey(), data);
        var steps = sheets.SelectMany((sheet, index) => sheet.Folds.Select(fold => new FoldingBlocksGuideData(index + 1, fold)))
            .ToList();
        var level = new FoldingBlocksLevelData(area.Type, area.Width, area.Height, new(grids), guided ? steps : null);
        var text = Json.Write(level, FoldingBlocksJson.Default.FoldingBlocksLevelData);
        return new Level(text, KeyOf(level), -Math.Log2(chance) + steps.Count / 10.0)
        {
            Chapter = chapter,
            Solution = string.Join(' ', steps.Select(step => $"{step.guideColor}:{step.guideDirection}")),
        };
    }

    /// <summary>Names each cell by its middle, in thirds, and by the colour that it starts with.</summary>
    private static string KeyOf(FoldingBlocksLevelData level) => Symmetry.Key(
        from cell in level.dicGrids.Values
        let apex = FoldPlace.StepOf(cell.direction)
        select (3 * cell.x + (int)apex.X, 3 * cell.y + (int)apex.Y, cell.isStart ? cell.color : -1),
        recolor: true);

    /// <summary>What one mode is made of.</summary>
    /// <param name="Colors">The number of colours at its first and at its last stage.</param>
    /// <param name="Scatter">The most patches that one colour may end up as.</param>
    /// <param name="Squares">The sizes of its square boards, from the first to the last.</param>
    /// <param name="Triangles">The same for triangle boards, in squares of four. The rules need them no wider than high.</param>
    private sealed record Course((int First, int Last) Colors, int Scatter, (int, int)[] Squares, (int, int)[] Triangles);
}
