using System.Runtime.InteropServices;

namespace Ponder.Workshop.Puzzles.Escape;

/// <summary>
/// Every board that can be reached from one by sliding, and how far each is from a clear way. The first bar is the red
/// one.
/// </summary>
/// <remarks>A board is the offsets of its bars, three bits each.</remarks>
public sealed class BoardCluster
{
    private const int MaxBoards = 5000;

    private readonly Bar[] _bars;
    private readonly ulong[][] _masks;
    private readonly List<ulong> _boards = [];
    private readonly Dictionary<ulong, int> _indices = [];

    /// <summary>The drags from each board, one after another: the board that it leads to, and whether by one cell.</summary>
    private readonly List<(int To, bool IsOneCell)> _drags = [];
    private readonly List<int> _firstDrag = [];

    private BoardCluster(Bar[] bars)
    {
        _bars = bars;
        _masks = Array.ConvertAll(bars, bar =>
            Enumerable.Range(0, Bar.Side - bar.Length + 1).Select(at => (bar with { Offset = at }).Mask).ToArray());
        IndexOf(bars.Index().Aggregate(0UL, (board, bar) => board | ((ulong)bar.Item.Offset << (3 * bar.Index))));
    }

    /// <summary>Null when there are too many boards, which makes a loose and easy level anyway.</summary>
    public static BoardCluster? Of(Bar[] bars)
    {
        var cluster = new BoardCluster(bars);
        for (var index = 0; index < cluster._boards.Count; index++)
        {
            if (cluster._boards.Count > MaxBoards)
            {
                return null;
            }

            cluster.Expand(cluster._boards[index]);
        }

        cluster._firstDrag.Add(cluster._drags.Count);
        return cluster;
    }

    public Bar[] BarsOf(int index) => [.. _bars.Select((bar, number) => bar with { Offset = OffsetOf(_boards[index], number) })];

    /// <summary>For each board, the fewest drags, or one-cell moves, that clear the way; all -1 when nothing does.</summary>
    public int[] Distances(bool inCells)
    {
        var distances = _boards.Select(board => IsClear(board) ? 0 : -1).ToArray();
        var queue = new Queue<int>(Enumerable.Range(0, distances.Length).Where(index => distances[index] == 0));
        while (queue.TryDequeue(out var from))
        {
            foreach (var (to, isOneCell) in CollectionsMarshal.AsSpan(_drags)[_firstDrag[from].._firstDrag[from + 1]])
            {
                if (distances[to] < 0 && (isOneCell || !inCells))
                {
                    distances[to] = distances[from] + 1;
                    queue.Enqueue(to);
                }
            }
        }

        return distances;
    }

    private static int OffsetOf(ulong board, int bar) => (int)(board >> (3 * bar)) & 7;

    private bool IsClear(ulong board)
    {
        var way = ((1UL << Bar.Side) - (1UL << (OffsetOf(board, 0) + _bars[0].Length))) << (_bars[0].Lane * Bar.Side);
        return (Occupied(board) & way) == 0;
    }

    private ulong Occupied(ulong board)
    {
        var occupied = 0UL;
        for (var bar = 0; bar < _bars.Length; bar++)
        {
            occupied |= _masks[bar][OffsetOf(board, bar)];
        }

        return occupied;
    }

    private void Expand(ulong board)
    {
        _firstDrag.Add(_drags.Count);
        var occupied = Occupied(board);
        for (var bar = 0; bar < _bars.Length; bar++)
        {
            var (from, masks) = (OffsetOf(board, bar), _masks[bar]);
            var others = occupied & ~masks[from];
            for (var step = -1; step <= 1; step += 2)
            {
                for (var to = from + step; to >= 0 && to < masks.Length && (masks[to] & others) == 0; to += step)
                {
                    _drags.Add((IndexOf(board ^ ((ulong)(from ^ to) << (3 * bar))), to == from + step));
                }
            }
        }
    }

    private int IndexOf(ulong board)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_indices, board, out var isKnown);
        if (!isKnown)
        {
            index = _boards.Count;
            _boards.Add(board);
        }

        return index;
    }
}
