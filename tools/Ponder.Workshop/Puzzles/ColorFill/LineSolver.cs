namespace Ponder.Workshop.Puzzles.ColorFill;

/// <summary>Searches the lines through all nodes of a graph. It turns back where a person would: at a cut, or a second dead end.</summary>
public sealed class LineSolver(UInt128[] neighbours)
{
    private const int EnoughSolutions = 60, StepLimit = 12_000;

    private readonly List<int> _line = [];
    private int[]? _first;
    private int _solutions, _backtracks, _steps;

    /// <summary>A line from a start, and the doublings of backtracks for each line; null when none turns up.</summary>
    public static (int[] Line, double Rating)? Solve(UInt128[] neighbours, int start)
    {
        var solver = new LineSolver(neighbours);
        solver.Enter(start, Masks.Of(Enumerable.Range(0, neighbours.Length)));
        return solver._first is { } line ? (line, Math.Log2(1 + (double)solver._backtracks / solver._solutions)) : null;
    }

    private void Enter(int head, UInt128 free)
    {
        _steps++;
        _line.Add(head);
        free ^= UInt128.One << head;
        if (free == 0)
        {
            _solutions++;
            _first ??= [.. _line];
        }
        else if (IsHopeless(head, free))
        {
            _backtracks++;
        }
        else
        {
            foreach (var next in Masks.Members(neighbours[head] & free).TakeWhile(_ => _solutions < EnoughSolutions && _steps < StepLimit))
            {
                Enter(next, free);
            }
        }

        _line.RemoveAt(_line.Count - 1);
    }

    private bool IsHopeless(int head, UInt128 free)
    {
        var (open, deadEnds) = (free | UInt128.One << head, 0);
        for (var rest = free; rest != 0 && deadEnds < 2; rest &= rest - 1)
        {
            deadEnds += Masks.Count(neighbours[Masks.First(rest)] & open) < 2 ? 1 : 0;
        }

        return deadEnds > 1 || (neighbours[head] & free) == 0 || Masks.FirstPart(free, neighbours) != free;
    }
}
