namespace Ponder.Workshop;

/// <summary>
/// Measures a level by solving it as a careful player would: always fill the cell that the fewest placements can reach,
/// and count the placements that have to be taken back.
/// </summary>
public sealed class ExactCover
{
    /// <summary>The search gives up here, and so would a person.</summary>
    private const int MaxBacktracks = 3000;

    private ExactCover()
    {
    }

    public int Solutions { get; private set; }

    public int Backtracks { get; private set; }

    public bool GaveUp => Backtracks >= MaxBacktracks;

    public double BacktracksPerSolution => (double)Backtracks / Math.Max(Solutions, 1);

    /// <summary>Finds every tiling. Each is counted once as long as no two pieces are alike.</summary>
    /// <param name="board">The cells to cover.</param>
    /// <param name="pieces">For each piece, every set of cells that it can cover.</param>
    public static ExactCover Search(UInt128 board, IEnumerable<IEnumerable<UInt128>> pieces)
    {
        var search = new ExactCover();
        search.Fill(board, [.. pieces.SelectMany((places, piece) => places.Select(cells => new Placement(piece, cells)))]);
        return search;
    }

    private void Fill(UInt128 empty, ReadOnlySpan<Placement> options)
    {
        if (empty == 0)
        {
            Solutions++;
            return;
        }

        var tightest = TightestCell(empty, options);
        Span<Placement> remaining = stackalloc Placement[options.Length];
        foreach (var choice in options)
        {
            if ((choice.Cells & tightest) == 0 || GaveUp)
            {
                continue;
            }

            var count = 0;
            foreach (var other in options)
            {
                if (other.Piece != choice.Piece && (other.Cells & choice.Cells) == 0)
                {
                    remaining[count++] = other;
                }
            }

            var before = Solutions;
            Fill(empty ^ choice.Cells, remaining[..count]);
            Backtracks += Solutions == before ? 1 : 0;
        }
    }

    /// <summary>Counts the placements over all cells at once: bit i of plane p is bit p of cell i's count.</summary>
    private static UInt128 TightestCell(UInt128 empty, ReadOnlySpan<Placement> options)
    {
        Span<UInt128> planes = stackalloc UInt128[10];
        foreach (var option in options)
        {
            var carry = option.Cells;
            for (var p = 0; carry != 0; p++)
            {
                (planes[p], carry) = (planes[p] ^ carry, planes[p] & carry);
            }
        }

        var fewest = empty;
        for (var p = planes.Length - 1; p >= 0; p--)
        {
            fewest = (fewest & ~planes[p]) != 0 ? fewest & ~planes[p] : fewest;
        }

        return fewest & ~(fewest - 1);
    }

    private readonly record struct Placement(int Piece, UInt128 Cells);
}
