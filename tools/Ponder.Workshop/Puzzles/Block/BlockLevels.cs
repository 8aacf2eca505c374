using Ponder.Puzzles.Block;

namespace Ponder.Workshop.Puzzles.Block;

/// <summary>One set of block levels: take a board of the right size, cut it up, and measure how hard it is to put together.</summary>
/// <param name="types">The tilings of the set, which its stages take in turn.</param>
public sealed class BlockLevels(GameName game, params BlockLevelType[] types) : LevelSet(game)
{
    private static readonly Course Plain = new([(3, 5), (5, 7), (7, 8), (9, 10), (10, 12)], CellsPerPiece: (4.2, 5.1));

    /// <summary>A piece of triangles fits in fewer places, so it takes more of them to make a hard level.</summary>
    private static readonly Course Triangular = new([(3, 5), (6, 8), (8, 10), (11, 13), (13, 16)], CellsPerPiece: (5.4, 6.1));

    public override int Candidates => 40;

    public override string Family => "Block";

    /// <summary>
    /// The set of all tilings comes last in its family, whose other sets have taken most cuts of the small boards: it
    /// cuts more boards, and more of them of other sizes.
    /// </summary>
    private bool IsMixed => types.Length > 1;

    public override string KeyOf(string text) => BlockFingerprint.Of(BlockIOManager.Parse(text));

    /// <summary>The shipped stage with the most cells, then the most pieces. The hardest stage is seldom the largest.</summary>
    public override StageId Largest => LevelFiles.Stages(Game)
        .Select(stage => (Stage: stage, Level: BlockIOManager.Parse(LevelFiles.Text(stage))))
        .MaxBy(shipped => (shipped.Level.lstMapGrid.Count(cell => cell == BlockMapGridState.CAN_PLACE), shipped.Level.lstShape.Count))
        .Stage;

    /// <summary>A plain rectangle gives no foothold, so its cuts are hard enough without looking for the hardest.</summary>
    public override double Ambition(Slot slot) => Game == GameName.BLOCK ? slot.Overall : Math.Pow(slot.Overall, 0.3);

    public override Level? Make(Slot slot, Random random)
    {
        var type = types[(slot.Num - 1) % types.Length];
        var course = type is BlockLevelType.TRIANGLE or BlockLevelType.TRIANGLE_AN_ISOSCELES ? Triangular : Plain;
        var pieceCount = slot.Ramp(course.Pieces[slot.Mode].First, course.Pieces[slot.Mode].Last);
        var cellCount = pieceCount * double.Lerp(course.CellsPerPiece.First, course.CellsPerPiece.Last, slot.Overall);
        var board = PickBoard(slot, type, cellCount, random);
        var shapes = new BoardCutter(board, pieceCount, random).Cut();
        if (shapes is null || ExactCover.Search(board.All, shapes.Select(board.Placements)) is not { GaveUp: false } search)
        {
            return null;
        }

        var level = board.ToLevel(slot.IsFirst ? TopFirst(board.Grid, shapes) : shapes);
        var difficulty = search.BacktracksPerSolution + pieceCount;
        return new Level(BlockIOManager.Format(level), BlockFingerprint.Of(level), difficulty)
        {
            // A mixed set keeps each round of its tilings together, or sorting by difficulty would sort them by tiling.
            Chapter = slot.IsFirst ? -1 : types.Length > 1 ? (slot.Num - 1) / types.Length : 0,
        };
    }

    /// <summary>The guide starts at the top, where the finger has a way to go: it lets go below the piece.</summary>
    private static IEnumerable<BlockShapeData> TopFirst(BlockGrid grid, List<BlockShapeData> shapes) =>
        shapes.OrderBy(shape => grid.Bounds(grid.Home(shape)).Bottom);

    private BlockBoard PickBoard(Slot slot, BlockLevelType type, double cellCount, Random random)
    {
        var withHoles = slot.Overall > 0.06 && slot.Num % (Game == GameName.BLOCK_RECT ? 2 : 3) == 0;
        var boards = Game == GameName.BLOCK
            ? BoardCatalog.Plain
            : BoardCatalog.Shaped(type).Where(board => board.HasHoles == withHoles);
        double Misfit(BlockBoard board) => Math.Abs(Math.Log(board.Cells.Length / cellCount));
        var sized = boards.OrderBy(Misfit).TakeWhile((board, rank) => rank < 2 || Misfit(board) < (IsMixed ? 0.3 : 0.15)).ToList();
        var suitable = sized.OrderBy(board => board.Raggedness).Take(slot.IsFirst ? 2 : Math.Clamp(sized.Count / 2, 5, 25)).ToList();

        // A slot mostly stays with one board: choosing the hardest cut among all boards would always choose the plainest.
        var slotsOwn = new Random(((int)Game * Modes + slot.Mode) * StagesPerMode + slot.Num);
        return (random.Chance(IsMixed ? 0.8 : 0.97) ? slotsOwn : random).Pick(suitable);
    }

    /// <param name="Pieces">For each mode, the number of pieces at its first and at its last stage.</param>
    /// <param name="CellsPerPiece">The average size of a piece at the first and at the last stage of the set.</param>
    private sealed record Course((int First, int Last)[] Pieces, (double First, double Last) CellsPerPiece);
}
