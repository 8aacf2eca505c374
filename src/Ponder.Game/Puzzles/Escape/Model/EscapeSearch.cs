using System.Runtime.InteropServices;

namespace Ponder.Puzzles.Escape;

/// <summary>The breadth-first search for the fewest one-cell moves that clear the red bar's way.</summary>
/// <remarks>
/// Each layer is expanded in chunks on several threads and merged in the chunks' order, so timing never changes the
/// answer.
/// </remarks>
public sealed class EscapeSearch(EscapeMap map, int workers = EscapeSearch.MAX_CORE)
{
    public const int MAX_TRY_CNT = 50, MAX_CORE = 4;

    private readonly int _escaperIndex = map.RedBar.idx;
    private readonly HashSet<int[]> _seen = new(new BoardComparer());

    /// <summary>Joins the moves of one bar in one direction that follow each other.</summary>
    public static List<SolveStep> GetShortStep(IEnumerable<SolveStep> moves)
    {
        List<SolveStep> steps = [];
        foreach (var move in moves)
        {
            if (steps is [.., var last] && (last.escaperIndex, last.direction) == (move.escaperIndex, move.direction))
            {
                steps[^1] = last with { moveStepCnt = last.moveStepCnt + move.moveStepCnt };
            }
            else
            {
                steps.Add(move);
            }
        }

        return steps;
    }

    /// <summary>
    /// Of the shortest solutions found, the one with the fewest drags. Null when none is within reach, or on cancellation.
    /// </summary>
    public List<SolveStep>? Run(int[] mapInfo, CancellationToken cancellation = default)
    {
        _seen.Clear();
        _seen.Add(mapInfo);
        List<Node> layer = [new(mapInfo, null, default)];
        for (var pass = 0; layer.Count > 0 && !cancellation.IsCancellationRequested; pass++)
        {
            var solutions = layer.FindAll(IsSolved);
            if (solutions.Count > 0 || pass == MAX_TRY_CNT - 1)
            {
                return solutions.Select(node => GetShortStep(node.Moves())).MinBy(steps => steps.Count);
            }

            layer = NextLayer(layer);
        }

        return null;
    }

    /// <summary>While the workers run, the set of seen boards is only read; it grows in the merge that follows.</summary>
    /// <remarks>
    /// A board is expanded once, but every way into a board that lets the red bar out is kept: they are equally short, and
    /// the first need not be the one with the fewest drags.
    /// </remarks>
    private List<Node> NextLayer(List<Node> layer)
    {
        var chunks = layer.Chunk((layer.Count + workers - 1) / workers).ToArray();
        var found = new List<Node>[chunks.Length];
        Parallel.For(0, chunks.Length, index => found[index] = Expand(chunks[index]));
        return [.. found.SelectMany(nodes => nodes).Where(node => _seen.Add(node.Board) || IsSolved(node))];
    }

    private bool IsSolved(Node node) => EscapeTool.CanEscape(node.Board, _escaperIndex, map);

    private List<Node> Expand(Node[] chunk)
    {
        List<Node> found = [];
        var scratch = new int[map.width * map.height];
        foreach (var node in chunk)
        {
            foreach (var bar in map.cellData)
            {
                var first = Array.IndexOf(node.Board, bar.idx);
                var last = first + bar.data[^1] - bar.data[0];
                TryMove(node, new SolveStep(bar.idx, bar.direction.Forward().GetMutexDirection()), front: first, back: last);
                TryMove(node, new SolveStep(bar.idx, bar.direction.Forward()), front: last, back: first);
            }
        }

        return found;

        void TryMove(Node node, SolveStep move, int front, int back)
        {
            var target = map.CellOf(front) + move.direction.Step();
            if (target.IsInside(map.width, map.height) && node.Board[target.ToIndex(map.width)] == EscapeTool.Free)
            {
                node.Board.CopyTo(scratch, 0);
                (scratch[target.ToIndex(map.width)], scratch[back]) = (move.escaperIndex, EscapeTool.Free);
                if (!_seen.Contains(scratch))
                {
                    found.Add(new Node([.. scratch], node, move));
                }
            }
        }
    }

    private sealed record Node(int[] Board, Node? Parent, SolveStep Move)
    {
        public IEnumerable<SolveStep> Moves() => Parent?.Moves().Append(Move) ?? [];
    }

    private sealed class BoardComparer : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? x, int[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(int[] board)
        {
            var hash = new HashCode();
            hash.AddBytes(MemoryMarshal.AsBytes(board.AsSpan()));
            return hash.ToHashCode();
        }
    }
}
