namespace Ponder.Workshop.Puzzles.FoldingBlocks;

/// <summary>The exact chance that a player who makes legal folds at random fills the board.</summary>
/// <remarks>The solutions are found first, so that the search can write off a position as soon as it leads to none of them.</remarks>
public sealed class FoldOdds
{
    /// <summary>A level with more solutions than this is too lenient, and slow to measure.</summary>
    private const int MaxSolutions = 4;

    private readonly FoldArea _area;
    private readonly UInt128 _board;

    /// <summary>Each colour's cells in the position being looked at.</summary>
    private readonly UInt128[] _groups;

    /// <summary>By position: three planes that hold each cell's colour in binary, which is enough for seven colours.</summary>
    private readonly Dictionary<(UInt128, UInt128, UInt128), double> _chances = [];

    private FoldOdds(FoldArea area, UInt128 board, UInt128[] starts) => (_area, _board, _groups) = (area, board, starts);

    /// <summary>The chance; null for a level with too many solutions.</summary>
    public static double? Of(FoldArea area, UInt128 board, IEnumerable<UInt128> starts)
    {
        var odds = new FoldOdds(area, board, [.. starts]);
        var empty = board & ~odds._groups.Aggregate((all, start) => all | start);
        var reach = Array.ConvertAll(odds._groups, start => odds.Reach(start, start | empty).Distinct().ToArray());
        var solutions = odds.Solutions(reach, board, new UInt128[reach.Length]).Take(MaxSolutions + 1).ToArray();
        return solutions.Length > MaxSolutions ? null : odds.Chance(empty, solutions);
    }

    private IEnumerable<UInt128> Reach(UInt128 group, UInt128 room) =>
        _area.FoldsOf(group).Where(fold => (fold.Result & ~room) == 0).SelectMany(fold => Reach(fold.Result, room)).Prepend(group);

    /// <summary>Covers the first open cell in every possible way.</summary>
    private IEnumerable<UInt128[]> Solutions(UInt128[][] reach, UInt128 open, UInt128[] chosen) => open == 0
        ? [chosen]
        : from color in Enumerable.Range(0, chosen.Length)
          where chosen[color] == 0
          from cells in reach[color]
          where (cells & ~open) == 0 && Masks.First(cells) == Masks.First(open)
          from solution in Solutions(reach, open ^ cells, [.. chosen[..color], cells, .. chosen[(color + 1)..]])
          select solution;

    private double Chance(UInt128 empty, UInt128[][] solutions)
    {
        if (empty == 0 || solutions.Length == 0)
        {
            return empty == 0 ? 1 : 0;
        }

        var position = (Plane(1), Plane(2), Plane(4));
        if (!_chances.TryGetValue(position, out var chance))
        {
            _chances[position] = chance = AverageOverFolds(empty, solutions);
        }

        return chance;
    }

    private double AverageOverFolds(UInt128 empty, UInt128[][] solutions)
    {
        var (sum, count) = (0.0, 0);
        for (var color = 0; color < _groups.Length; color++)
        {
            var group = _groups[color];
            foreach (var (_, result) in _area.FoldsOf(group))
            {
                if ((result & ~(group | empty)) == 0)
                {
                    _groups[color] = result;
                    sum += Chance(empty & ~result, Array.FindAll(solutions, solution => (result & ~solution[color]) == 0));
                    count++;
                }
            }

            _groups[color] = group;
        }

        return sum / Math.Max(count, 1);
    }

    private UInt128 Plane(int bit)
    {
        var plane = UInt128.Zero;
        for (var color = 0; color < _groups.Length; color++)
        {
            plane |= ((color + 1) & bit) != 0 ? _groups[color] : 0;
        }

        return plane;
    }
}
