using static Ponder.Workshop.Masks;

namespace Ponder.Workshop.Puzzles.Flow;

/// <summary>Solves a board of up to 128 nodes as a person does: it guesses only when no move is forced.</summary>
/// <remarks>
/// Lines grow from both ends, so head 2c and head 2c + 1 belong to colour c. Like a practised player the solver takes it
/// that no line runs alongside itself, so "one solution" means one of that kind. Sets of nodes are bit masks.
/// </remarks>
public sealed class FlowSolver
{
    private const int MostGuesses = 1500, Joined = -1;

    private readonly UInt128[] _around;
    private int _guesses, _solutions;

    private FlowSolver(int[][] neighbours) => _around = Array.ConvertAll(neighbours, Masks.Of);

    private bool IsDecided => _solutions > 1 || _guesses > MostGuesses;

    /// <summary>The guesses it takes to try everything, given the paths' ends; null unless there is just one solution.</summary>
    public static int? Rate(int[][] neighbours, int[][] paths)
    {
        var solver = new FlowSolver(neighbours);
        int[] heads = [.. paths.SelectMany(path => (int[])[path[0], path[^1]])];
        var free = Masks.Of(Enumerable.Range(0, neighbours.Length).Except(heads));
        solver.Search(heads, [.. paths.Select(_ => free)], free);
        return solver is { _solutions: 1, IsDecided: false } ? solver._guesses : null;
    }

    private static UInt128 Bit(int node) => UInt128.One << node;

    /// <param name="allowed">For each colour, the nodes that do not lie beside its line.</param>
    private void Search(int[] heads, UInt128[] allowed, UInt128 free)
    {
        while (true)
        {
            var open = JoinMetHeads(heads);
            if (open == 0)
            {
                _solutions += free == 0 ? 1 : 0;
                return;
            }

            var (head, moves) = TightestHead(heads, allowed, free, open);
            if (moves == 0 || (Count(moves) > 1 && !IsReachable(heads, allowed, free)))
            {
                return;
            }

            for (; Count(moves) > 1 && !IsDecided; moves &= moves - 1)
            {
                _guesses++;
                var (otherHeads, otherAllowed) = (heads.ToArray(), allowed.ToArray());
                Search(otherHeads, otherAllowed, Advance(otherHeads, otherAllowed, free, head, First(moves)));
            }

            if (IsDecided)
            {
                return;
            }

            free = Advance(heads, allowed, free, head, First(moves));
        }
    }

    private UInt128 Advance(int[] heads, UInt128[] allowed, UInt128 free, int head, int to)
    {
        allowed[head / 2] &= ~_around[heads[head]];
        heads[head] = to;
        return free & ~Bit(to);
    }

    /// <summary>Finishes the lines whose heads are neighbours, and answers where the other heads are.</summary>
    private UInt128 JoinMetHeads(int[] heads)
    {
        var open = UInt128.Zero;
        for (var head = 0; head < heads.Length; head += 2)
        {
            if (heads[head] == Joined || (_around[heads[head]] & Bit(heads[head + 1])) != 0)
            {
                heads[head] = heads[head + 1] = Joined;
            }
            else
            {
                open |= Bit(heads[head]) | Bit(heads[head + 1]);
            }
        }

        return open;
    }

    /// <summary>The head with the fewest moves. A node with only two ways in needs both, so a head beside it has no choice.</summary>
    private (int Head, UInt128 Moves) TightestHead(int[] heads, UInt128[] allowed, UInt128 free, UInt128 open)
    {
        var needy = UInt128.Zero;
        for (var rest = free; rest != 0; rest &= rest - 1)
        {
            var ways = Count(_around[First(rest)] & (free | open));
            if (ways < 2)
            {
                return default;
            }

            needy |= ways == 2 ? Bit(First(rest)) : 0;
        }

        var best = (Head: 0, Moves: UInt128.MaxValue);
        for (var head = 0; head < heads.Length; head++)
        {
            if (heads[head] != Joined)
            {
                var around = _around[heads[head]];
                var moves = allowed[head / 2] & Count(around & needy) switch
                {
                    0 => around & free,
                    1 => around & needy,
                    _ => 0,
                };
                best = Count(moves) < Count(best.Moves) ? (head, moves) : best;
            }
        }

        return best;
    }

    /// <summary>Whether every pair can still meet, and every free node can still be reached by some colour.</summary>
    private bool IsReachable(int[] heads, UInt128[] allowed, UInt128 free)
    {
        var unreached = free;
        for (var head = 0; head < heads.Length; head += 2)
        {
            if (heads[head] == Joined)
            {
                continue;
            }

            var room = free & allowed[head / 2];
            var reached = _around[heads[head]] & room;
            for (var done = UInt128.Zero; reached != done;)
            {
                var node = First(reached & ~done);
                done |= Bit(node);
                reached |= _around[node] & room;
            }

            if ((reached & _around[heads[head + 1]]) == 0)
            {
                return false;
            }

            unreached &= ~reached;
        }

        return unreached == 0;
    }
}
