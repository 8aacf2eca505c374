using Ponder.Puzzles.ColorFill;

namespace Ponder.Workshop.Puzzles.ColorFill;

/// <summary>Rates a level by listing every way that each snake can lie, and picking one way of each so that they fill the board.</summary>
public sealed class SnakeSolver
{
    private const int EnoughSolutions = 24, WorkLimit = 1_500_000;

    private readonly ColorFillModel _model = new();
    private int _solutions, _guesses, _work;

    /// <summary>The doublings of guesses needed for each solution; null when the search is too long to tell.</summary>
    public static double? Rate(LevelData level)
    {
        var solver = new SnakeSolver();
        solver._model.SetLevelData(level);
        solver.Search([.. level.Snakes().Values.Select(solver.WaysOf)], Masks.Of(solver._model.Cells));
        return solver._work > WorkLimit
            ? null
            : Math.Log2(1 + (double)solver._guesses / solver._solutions) - Math.Log2(solver._solutions) / 2;
    }

    /// <summary>The sets of cells that a snake can cover, if it is alone with the other snakes' starts.</summary>
    private UInt128[] WaysOf(List<int> snake)
    {
        var level = _model.levelData;
        var room = Masks.Of(_model.Cells.Where(index => !_model.IsFilled(index)));
        var (keys, locks) = (Masks.Of(level.lstKeys), Masks.Of(level.lstLocks));
        int?[] numbers = [.. Enumerable.Range(0, level.CellCount).Select(_model.GetGridLimitNum)];
        HashSet<UInt128> ways = [];
        Walk(snake[0], UInt128.One << snake[0], snake.Count - 1);
        return [.. ways];

        void Walk(int head, UInt128 body, int left)
        {
            if (left == 0)
            {
                ways.Add(body);
                return;
            }

            for (var side = 0; side < Cell.Steps.Count; side++)
            {
                var cell = level.CellOf(head) + Cell.Steps[side];
                var next = cell.ToIndex(level.maxCol);
                if (cell.IsInside(level.maxCol, level.maxRow) && Masks.Has(room & ~body, next) && (numbers[next] ?? left - 1) == left - 1
                    && ((body & locks) == 0 || !Masks.Has(keys, next))
                    && ColorFillTool.IsArrowRight(_model.ArrowAt(head), _model.ArrowAt(next), Cell.Steps[side]))
                {
                    Walk(next, body | UInt128.One << next, left - 1);
                }
            }
        }
    }

    private void Search(UInt128[][] snakes, UInt128 free)
    {
        if (snakes.Length == 0)
        {
            _solutions++;
            return;
        }

        if (!Narrow(snakes, free))
        {
            return;
        }

        var tightest = snakes.MinBy(ways => ways.Length)!;
        foreach (var way in tightest.TakeWhile(_ => _solutions < EnoughSolutions && _work <= WorkLimit))
        {
            _guesses += tightest.Length > 1 ? 1 : 0;
            Search([.. snakes.Where(ways => ways != tightest).Select(ways => Keep(ways, other => (other & way) == 0))], free & ~way);
        }
    }

    /// <summary>What needs no guess: a cell that only one snake can reach is that snake's. False when a cell is out of all reach.</summary>
    private bool Narrow(UInt128[][] snakes, UInt128 free)
    {
        var reaches = Array.ConvertAll(snakes, ways => ways.Aggregate(UInt128.Zero, (reach, way) => reach | way));
        UInt128 reached = 0, contested = 0;
        foreach (var reach in reaches)
        {
            contested |= reached & reach;
            reached |= reach;
        }

        for (var snake = 0; snake < snakes.Length && reached == free; snake++)
        {
            var own = reaches[snake] & ~contested;
            snakes[snake] = Keep(snakes[snake], way => (way & own) == own);
        }

        return reached == free;
    }

    private UInt128[] Keep(UInt128[] ways, Predicate<UInt128> fits)
    {
        _work += ways.Length;
        return Array.FindAll(ways, fits);
    }
}
