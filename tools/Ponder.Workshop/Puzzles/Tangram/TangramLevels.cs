namespace Ponder.Workshop.Puzzles.Tangram;

/// <summary>The main tangram set: a symmetric board, shattered along straight lines and grown together again into pieces.</summary>
public sealed class TangramLevels() : LevelSet(GameName.TANGRAM)
{
    private const int MaxPieceCorners = 6;

    /// <summary>For each mode, the number of pieces at its first and at its last stage.</summary>
    private static readonly (int First, int Last)[] PieceCounts = [(3, 6), (6, 8), (8, 10), (10, 12), (12, 12)];

    private static readonly Lazy<QuarterBoard[]> Boards = new(() =>
    [
        .. from width in Enumerable.Range(3, 5)
           from height in Enumerable.Range(3, 5)
           where Math.Abs(width - height) <= 1
           let quarters = QuarterBoard.Quarters(width, height)
           from figure in TileBoard.Figures(quarters, maxCorners: 14)
           where figure.Length <= Masks.MaxCells
           select new QuarterBoard(figure.Select(tile => quarters[tile])),
    ]);

    public override int Candidates => 50;

    public override StageId Largest => TangramKit.LargestOf(Game);

    public override Level? Make(Slot slot, Random random)
    {
        var count = slot.Ramp(PieceCounts[slot.Mode].First, PieceCounts[slot.Mode].Last);
        var board = PickBoard(slot, quarters: count * double.Lerp(11, 9.4, slot.Overall), random);
        var tiling = board.Tiling;
        var pieces = Shatter(board, count * 2, random);
        while (pieces.Count > count)
        {
            Merge(tiling, pieces, random);
        }

        if (pieces.Any(piece => Masks.Count(piece) < 4 || tiling.CountCorners(piece) > MaxPieceCorners)
            || pieces.DistinctBy(piece => board.Placements(piece).First()).Count() < count)
        {
            return null;
        }

        var shapes = pieces.Select(tiling.Outline).OfType<Polygon>().ToList();
        if (shapes.Count < count || board.Backtracks(pieces) is not { } backtracks)
        {
            return null;
        }

        // A piece as long as the board would not fit its slot in the tray.
        var draft = new TangramDraft(tiling.Rings(tiling.All), shapes);
        var side = LengthOf(draft.Outline);
        if (count > 3 && shapes.Any(shape => LengthOf(shape) > 0.75f * side))
        {
            return null;
        }

        // Pieces snap within a unit, so about twelve units to the board keep that reach as wide as a fingertip.
        var scale = side <= 5 ? 3 : 2;
        return draft.Transformed(Matrix3x2.CreateScale(scale)).ToCandidate(slot, board.KeyOf(pieces), backtracks);
    }

    private static float LengthOf(Polygon shape) => Math.Max(shape.Bounds.Width, shape.Bounds.Height);

    /// <summary>Cuts the largest shard in two until there are enough of them.</summary>
    private static List<UInt128> Shatter(QuarterBoard board, int count, Random random)
    {
        List<UInt128> shards = [board.Tiling.All];
        for (var tries = 0; shards.Count < count && tries < 40 * count; tries++)
        {
            var shard = shards.MaxBy(Masks.Count);
            var side = shard & random.Pick(board.HalfPlanes);
            if (Math.Min(Masks.Count(side), Masks.Count(shard ^ side)) >= Math.Max(2, Masks.Count(shard) / 5))
            {
                shards.Remove(shard);
                shards.AddRange([.. board.Tiling.Parts(side), .. board.Tiling.Parts(shard ^ side)]);
            }
        }

        return shards;
    }

    /// <summary>Joins the smallest shard to the neighbour with which it makes a small, plain shape.</summary>
    private static void Merge(TileBoard tiling, List<UInt128> shards, Random random)
    {
        var smallest = shards.MinBy(Masks.Count);
        var around = tiling.Around(smallest);
        var partner = shards.Where(shard => (shard & around) != 0).MinBy(shard =>
            Math.Max(5, tiling.CountCorners(shard | smallest)) * 3 + Masks.Count(shard) + random.NextDouble() * 4);
        shards[shards.IndexOf(partner)] |= smallest;
        shards.Remove(smallest);
    }

    /// <summary>
    /// A slot mostly stays with one board: choosing the hardest cut among all boards would always choose the plainest.
    /// </summary>
    private QuarterBoard PickBoard(Slot slot, double quarters, Random random)
    {
        double Misfit(QuarterBoard board) => Math.Abs(Math.Log(board.Tiling.Tiles.Length / quarters));
        var sized = Boards.Value.OrderBy(Misfit).TakeWhile((board, rank) => rank < 3 || Misfit(board) < 0.16).ToList();
        return slot.IsFirst
            ? sized.MinBy(board => board.Tiling.CountCorners(board.Tiling.All))!
            : (random.Chance(0.98) ? new Random(slot.Mode * StagesPerMode + slot.Num) : random).Pick(sized);
    }
}
