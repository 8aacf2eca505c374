namespace Ponder.Puzzles.Moonie;

/// <summary>Searches a path that paints a whole board: the best chain of slides, joined to each cell that it misses.</summary>
/// <remarks>It is greedy, so it can miss a solution. It touches nothing but its own lists, so any thread may run it.</remarks>
/// <param name="board">The board, whose start is where the path begins.</param>
/// <param name="painted">Cells that need no painting.</param>
/// <param name="maxSlides">The chains are countless on an open board, so each phase makes do with what this many slides find.</param>
public sealed class AutomaticFindPath(MoonieBoard board, IEnumerable<Cell>? painted = null, int maxSlides = 100_000)
{
    private static readonly Cell[] Order = [Cell.Down, Cell.Up, Cell.Right, Cell.Left];

    private readonly Cell[] _painted = [.. painted ?? []];

    /// <summary>
    /// A connection of this many cells or more is taken only if it is the first found and none is shorter than this.
    /// </summary>
    public int LengthCap { get; init; } = 1000;

    /// <summary>After a failed search, the cell that no chain reached.</summary>
    public Cell? Unreached { get; private set; }

    /// <summary>The path cell by cell, the start first; null when the search fails or is cancelled.</summary>
    public List<Cell>? Start(CancellationToken cancellation = default)
    {
        var path = BestChain();
        var missed = board.Floor.Except(path).Except(_painted).OrderBy(cell => (cell.X, cell.Y)).ToList();
        for (var isFirst = true; missed.Count > 0; isFirst = false)
        {
            var target = isFirst ? missed[0] : missed[^1];
            if (cancellation.IsCancellationRequested || Connection(path[^1], target) is not { } connection)
            {
                Unreached = target;
                return null;
            }

            path.AddRange(connection[1..]);
            missed.RemoveAll(connection.Contains);
        }

        return path;
    }

    /// <summary>The first of the chains that paint the most.</summary>
    private List<Cell> BestChain()
    {
        List<Cell> best = [];
        var bestCount = 0;
        Walk(board.Start, _painted, (chain, marked) =>
        {
            if (marked.Count > bestCount)
            {
                (best, bestCount) = ([.. chain], marked.Count);
            }

            return bestCount < board.Floor.Count;
        });
        return best;
    }

    private List<Cell>? Connection(Cell from, Cell target)
    {
        List<Cell>? best = null;
        Walk(from, [], (chain, marked) =>
        {
            if (best is not null && chain.Count >= Math.Min(best.Count, LengthCap))
            {
                return false;
            }

            best = marked.Contains(target) ? [.. chain] : best;
            return !marked.Contains(target);
        });
        return best;
    }

    /// <summary>
    /// Follows, depth first, every chain in which each slide passes an unmarked cell, for as long as the visitor says so.
    /// </summary>
    private void Walk(Cell from, Cell[] premarked, Func<List<Cell>, HashSet<Cell>, bool> visit)
    {
        List<Cell> chain = [from];
        HashSet<Cell> marked = [from, .. premarked];
        var slidesLeft = maxSlides;
        Extend();

        void Extend()
        {
            if (!visit(chain, marked))
            {
                return;
            }

            foreach (var step in Order)
            {
                var ray = board.Ray(chain[^1], step);
                var fresh = ray.FindAll(marked.Add);
                if (fresh.Count > 0 && slidesLeft-- > 0)
                {
                    chain.AddRange(ray);
                    Extend();
                    chain.RemoveRange(chain.Count - ray.Count, ray.Count);
                }

                marked.ExceptWith(fresh);
            }
        }
    }
}
