namespace Ponder.Workshop;

/// <summary>Covers a graph with random paths, every node exactly once. A cover of one path is a Hamiltonian path.</summary>
/// <remarks>
/// Every node starts as a path. A move lets the end of one path take over a neighbour and all that follows it on the
/// neighbour's path. That keeps the cover whole, and joins two paths when the neighbour was an end.
/// </remarks>
/// <param name="neighbours">For each node, the nodes next to it.</param>
public sealed class PathCover(int[][] neighbours, Random random)
{
    private const int MovesPerNodeToMix = 40, MovesPerNodeAtMost = 400;

    /// <summary>How often a move that adds a fault is made all the same, to get out of a corner.</summary>
    private const double Daring = 0.03;

    private readonly List<int[]> _paths = [];
    private readonly int[][] _pathOf = new int[neighbours.Length][];

    /// <summary>Whether a path may run alongside itself. If not, none has a short cut.</summary>
    public bool MayTouch { get; init; } = true;

    /// <summary>Counts what is wrong with a path, such as being too short. A finished cover has no faults.</summary>
    public Func<int[], int> Faults { get; init; } = _ => 0;

    /// <summary>The graph of square cells that share a side; a node is a cell's place in the list.</summary>
    public static int[][] GraphOf(IReadOnlyList<Cell> cells)
    {
        var nodes = cells.Index().ToDictionary(cell => cell.Item, cell => cell.Index);
        return [.. cells.Select(cell => cell.Neighbours().Where(nodes.ContainsKey).Select(next => nodes[next]).ToArray())];
    }

    /// <summary>A cover of exactly so many paths, each as its nodes in order; null when none turned up.</summary>
    public int[][]? Find(int pathCount)
    {
        _paths.Clear();
        for (var node = 0; node < neighbours.Length; node++)
        {
            Add([node]);
        }

        for (var round = 0; round < MovesPerNodeAtMost; round++)
        {
            for (var move = 0; move < neighbours.Length; move++)
            {
                Move(mayJoin: _paths.Count > pathCount);
            }

            if (round >= MovesPerNodeToMix && _paths.Count == pathCount && _paths.Sum(Faults) == 0)
            {
                return [.. _paths];
            }
        }

        return null;
    }

    private void Move(bool mayJoin)
    {
        var taker = EitherWay(random.Pick(_paths));
        if (neighbours[taker[^1]] is not { Length: > 0 } around)
        {
            return;
        }

        var next = random.Pick(around);
        var giver = _pathOf[next];
        if (giver == taker)
        {
            // The end hooks on to its own path, which opens just behind the hook.
            taker.AsSpan(Array.IndexOf(taker, next) + 1).Reverse();
            return;
        }

        var cut = Array.IndexOf(EitherWay(giver), next);
        if ((cut == 0 && !mayJoin) || (!MayTouch && Touches(taker, giver.AsSpan(cut))))
        {
            return;
        }

        int[] grown = [.. taker, .. giver.AsSpan(cut)];
        var rest = giver[..cut];
        if (mayJoin || Faults(grown) + Faults(rest) <= Faults(taker) + Faults(giver) || random.Chance(Daring))
        {
            _paths.Remove(taker);
            _paths.Remove(giver);
            Add(grown);
            Add(rest);
        }
    }

    /// <summary>Whether a stretch lies next to a path anywhere but where the two are to be joined.</summary>
    private bool Touches(int[] path, ReadOnlySpan<int> stretch)
    {
        var contacts = 0;
        foreach (var node in stretch)
        {
            foreach (var next in neighbours[node])
            {
                contacts += _pathOf[next] == path ? 1 : 0;
            }
        }

        return contacts > 1;
    }

    private int[] EitherWay(int[] path)
    {
        if (random.Chance(0.5))
        {
            Array.Reverse(path);
        }

        return path;
    }

    private void Add(int[] path)
    {
        if (path.Length > 0)
        {
            _paths.Add(path);
            Array.ForEach(path, node => _pathOf[node] = path);
        }
    }
}
