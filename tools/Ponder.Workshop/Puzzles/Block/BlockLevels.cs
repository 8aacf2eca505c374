using Ponder.Puzzles.Block;

namespace Ponder.Workshop.Puzzles.Block;

/// <summary>One set of block levels: take a board of the right size, cut it up, and measure how hard it is to put together.</summary>
/// <param name="types">The tilings of the set, which its stages take in turn.</param>
public sealed class BlockLevels(GameName game, params BlockLevelType[] types) : LevelSet(game)
{
    /// <summary>For each mode, the number of pieces at its first and at its last stage.</summary>
    private static readonly (int First, int Last)[] PieceCounts = [(3, 5), (5, 7), (7, 9), (9, 11), (11, 14)];

    public override int Candidates => 12;

    public override Level? Make(Slot slot, Random random)
    {
        var pieceCount = slot.Ramp(PieceCounts[slot.Mode].First, PieceCounts[slot.Mode].Last);
        var board = PickBoard(slot, pieceCount, random);
        if (new BoardCutter(board, pieceCount, random).Cut() is not { } shapes)
        {
            return null;
        }

        var level = board.ToLevel(shapes);
        var difficulty = ExactCover.Search(board, shapes).BacktracksPerSolution + pieceCount;
        return new Level(Json.Write(level, BlockJson.Default.BlockLevelData), BlockFingerprint.Of(level), difficulty)
        {
            // A mixed set keeps each round of its tilings together, or sorting by difficulty would sort them by tiling.
            Chapter = slot.IsFirst ? -1 : types.Length > 1 ? (slot.Num - 1) / types.Length : 0,
        };
    }

    private BlockBoard PickBoard(Slot slot, int pieceCount, Random random)
    {
        var type = types[(slot.Num - 1) % types.Length];
        var boards = Game == GameName.BLOCK ? BoardCatalog.Plain : BoardCatalog.Shaped(type);
        var cellsPerPiece = type is BlockLevelType.TRIANGLE or BlockLevelType.TRIANGLE_AN_ISOSCELES
            ? double.Lerp(5.5, 7, slot.Overall)
            : double.Lerp(4.2, 5.1, slot.Overall);
        double Misfit(BlockBoard board) => Math.Abs(Math.Log(board.Cells.Length / (cellsPerPiece * pieceCount)));
        var suitable = boards.OrderBy(Misfit).TakeWhile((board, rank) => rank < 2 || Misfit(board) < 0.14).ToList();

        // A slot mostly stays with one board: choosing the hardest cut among all boards would always choose the plainest.
        return (random.Chance(0.97) ? new Random(((int)Game * Modes + slot.Mode) * StagesPerMode + slot.Num) : random).Pick(suitable);
    }
}
