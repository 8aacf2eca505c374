using Ponder.Puzzles.WeaveLine;
using static Ponder.Puzzles.WeaveLine.WeaveLineDefine;

namespace Ponder.Workshop.Puzzles.WeaveLine;

/// <summary>Finds the shortest way from some lines to a figure, by trying every move that stays on the figure's points.</summary>
/// <remarks>
/// Two things that no move undoes keep the search small. A point never loses a line, so it may not have more than it has
/// in the goal. And each line ends up as a way of its own through the goal, so the shortest such ways may not add up to
/// more than the figure is long. With a mirror, that leaves out solutions in which the two halves draw a stretch twice.
/// </remarks>
public sealed class WeaveSolver
{
    private const int MostStates = 6000, Never = 1000;
    private const float Rounding = 0.01f;

    private static readonly bool[] Conflicts = [.. AllStrokes.SelectMany(a => AllStrokes.Select(b => a.Conflict(b) is not null))];

    private readonly bool _isCopy;
    private readonly HashSet<WeaveStroke> _goal;
    private readonly float _length;
    private readonly int[] _degree = new int[POINT_COUNT];
    private readonly float[,] _way = new float[POINT_COUNT, POINT_COUNT];
    private readonly Dictionary<string, int> _movesLeft = [];

    /// <param name="figure">The player's lines when the level is won.</param>
    public WeaveSolver(WeaveStroke[] figure, bool isCopy)
    {
        _isCopy = isCopy;
        _goal = StepsOf(figure);
        _length = figure.Sum(line => line.Segment.Length) + Rounding;
        foreach (var (a, b) in Cell.Grid(POINT_COUNT, POINT_COUNT))
        {
            var isStep = _goal.Contains(new(a, b));
            _way[a, b] = isStep ? new WeaveStroke(a, b).Segment.Length : Never;
            _degree[a] += isStep ? 1 : 0;
        }

        foreach (var via in GoalPoints)
        {
            foreach (var (a, b) in Cell.Grid(POINT_COUNT, POINT_COUNT))
            {
                _way[a, b] = Math.Min(_way[a, b], _way[a, via] + _way[via, b]);
            }
        }
    }

    private static IEnumerable<WeaveStroke> AllStrokes =>
        Cell.Grid(POINT_COUNT, POINT_COUNT).Select(ends => new WeaveStroke(ends.X, ends.Y));

    private IEnumerable<int> GoalPoints => Enumerable.Range(0, POINT_COUNT).Where(point => _degree[point] > 0);

    /// <summary>A shortest solution, and the share of the on-goal moves along it that lead nowhere.</summary>
    /// <returns>Null when there is no solution, or too much to search.</returns>
    public (List<WeaveMove> Moves, double Traps)? Solve(WeaveStroke[] lines)
    {
        if (MovesLeft(lines) >= Never || _movesLeft.Count > MostStates)
        {
            return null;
        }

        List<WeaveMove> moves = [];
        var (choices, sound) = (0, 0);
        while (MovesLeft(lines) > 0)
        {
            var options = HopefulMoves(lines).ConvertAll(move => (Move: move, Left: MovesLeft(WeaveRules.Apply(lines, move))));
            choices += lines.Sum(line => GoalPoints.Count(point => IsLegalBend(lines, line, point)));
            sound += options.Count(option => option.Left < Never);
            moves.Add(options.MinBy(option => option.Left).Move);
            lines = WeaveRules.Apply(lines, moves[^1]);
        }

        return (moves, 1 - sound / (double)Math.Max(1, choices));
    }

    private static int Id(WeaveStroke line) => line.A * POINT_COUNT + line.B;

    private static bool Conflict(WeaveStroke a, WeaveStroke b) => Conflicts[Id(a) * POINT_COUNT * POINT_COUNT + Id(b)];

    /// <summary>The rules' own test from a table. A move in line with the picked line overlaps it, and so is left out.</summary>
    private static bool IsLegalBend(WeaveStroke[] lines, WeaveStroke picked, int point)
    {
        var (first, second) = (new WeaveStroke(picked.A, point), new WeaveStroke(picked.B, point));
        foreach (var line in lines)
        {
            if (Conflict(first, line) || Conflict(second, line))
            {
                return false;
            }
        }

        return !picked.EndsAt(point);
    }

    private HashSet<WeaveStroke> StepsOf(WeaveStroke[] lines) => WeaveRules.StepsOf(_isCopy ? WeaveRules.WithMirror(lines) : lines);

    private int MovesLeft(WeaveStroke[] lines)
    {
        var key = new string([.. lines.Select(line => (char)Id(line)).Order()]);
        if (_movesLeft.TryGetValue(key, out var known) || _movesLeft.Count > MostStates)
        {
            return known;
        }

        var isWon = lines.Sum(line => line.Segment.Length) > _length - 2 * Rounding && _goal.SetEquals(StepsOf(lines));
        return _movesLeft[key] = isWon
            ? 0
            : HopefulMoves(lines).Select(move => 1 + MovesLeft(WeaveRules.Apply(lines, move))).Append(Never).Min();
    }

    /// <summary>The moves after which no point has too many lines, and the lines are not too long.</summary>
    private List<WeaveMove> HopefulMoves(WeaveStroke[] lines)
    {
        var (spare, room) = (_length, _degree.ToArray());
        foreach (var (a, b) in lines)
        {
            spare -= _way[a, b];
            room[a]--;
            room[b]--;
        }

        List<WeaveMove> moves = [];
        for (var point = 0; point < POINT_COUNT && room.Min() >= 0; point++)
        {
            foreach (var line in room[point] >= 2 ? lines : [])
            {
                if (_way[line.A, point] + _way[line.B, point] - _way[line.A, line.B] <= spare && IsLegalBend(lines, line, point))
                {
                    moves.Add(new(line, point));
                }
            }
        }

        return moves;
    }
}
