using Ponder.Puzzles.WeaveLine;
using static Ponder.Puzzles.WeaveLine.WeaveLineDefine;

namespace Ponder.Workshop.Puzzles.WeaveLine;

/// <summary>The pattern levels: the goal is what random moves, each with its symmetric twin, make of a few lines.</summary>
public sealed class WeaveLineLevels() : LevelSet(GameName.WEAVE_LINE)
{
    /// <summary>No line passes closer to a knot than this, so that the small picture of the goal can be read.</summary>
    private const float Clearance = 0.42f;

    /// <summary>For each mode, the number of moves at its first and at its last stage.</summary>
    private static readonly (int First, int Last)[] MoveCounts = [(2, 4), (4, 6), (6, 7), (7, 9), (9, 10)];

    private static readonly (int First, int Last) CopyMoveCounts = (4, 9);

    /// <summary>The symmetries that a figure may have: left to right (twice as often), a half turn, and the diagonal.</summary>
    private static readonly Func<int, int>[] Twins =
    [
        point => POINT_COUNT - 1 - GetMirrorPoint(point),
        point => POINT_COUNT - 1 - GetMirrorPoint(point),
        point => POINT_COUNT - 1 - point,
        point => point % COLUMN_COUNT * COLUMN_COUNT + point / COLUMN_COUNT,
    ];

    /// <summary>The tutorials: a kite, a butterfly, and the first mirror.</summary>
    private static readonly Dictionary<(int Mode, int Num), Lesson> Lessons = new()
    {
        [(0, 1)] = new([[6, 8], [6, 22], [8, 22]], [[6, 8, 2]], [0]),
        [(0, 2)] = new([[5, 9], [15, 19]], [[5, 9, 12], [15, 19, 12], [5, 12, 1], [9, 12, 3]], [1, 3, 2, 1]),
        [(4, 1)] = new([[10, 7], [7, 14]], [[10, 7, 0], [7, 14, 4]], [4, 4], IsCopy: true),
    };

    public override int Candidates => 5;

    public override int Attempts => 1000;

    /// <summary>Every move that bends a line, legal or not.</summary>
    public static IEnumerable<WeaveMove> Moves(IEnumerable<WeaveStroke> lines) =>
        from line in lines
        from point in Enumerable.Range(0, POINT_COUNT)
        where !line.EndsAt(point) && !line.Passes(point)
        select new WeaveMove(line, point);

    public override Level? Make(Slot slot, Random random)
    {
        if (Lessons.TryGetValue((slot.Mode, slot.Num), out var lesson))
        {
            return lesson.AsLevel() with { Chapter = slot.Num - 3 };
        }

        var isCopy = slot.Mode == 4 && (slot.Num <= 20 || slot.Num % 3 == 0);
        var twin = isCopy ? Twins[0] : random.Pick(Twins);
        var (first, last) = isCopy ? CopyMoveCounts : MoveCounts[slot.Mode];
        var moveCount = slot.Ramp(first, last);
        if (Start(random.Next(1, slot.Mode == 0 ? 2 : 3), twin, random) is not { } start
            || Weave(start, moveCount, twin, random) is not { } figure
            || !IsComposed(figure, isCopy)
            || new WeaveSolver(figure, isCopy).Solve(start) is not var (moves, traps)
            || moves.Count < moveCount)
        {
            return null;
        }

        // Telling one's own half from the mirror's is worth about two moves.
        return ToLevel(start, moves, isCopy, pages: []) with { Difficulty = (moves.Count + (isCopy ? 2 : 0)) * (1 + traps) };
    }

    private static WeaveStroke Twin(WeaveStroke line, Func<int, int> twin) => new(twin(line.A), twin(line.B));

    /// <summary>Some lines and their twins, if none crosses another.</summary>
    private static WeaveStroke[]? Start(int count, Func<int, int> twin, Random random)
    {
        WeaveStroke[] lines =
        [
            .. Enumerable.Range(0, count).Select(_ => random.Next(POINT_COUNT))
                .Select(from => new WeaveStroke(from, random.Chance(0.4) ? twin(from) : random.Next(POINT_COUNT)))
                .SelectMany(line => (WeaveStroke[])[line, Twin(line, twin)])
                .Distinct(),
        ];
        var isCrossed = lines.Any(line => lines.Any(other => other != line && line.Conflict(other) is not null));
        return !isCrossed && lines.All(line => line.Segment.Length > 1.2f) && IsLegible(lines) ? lines : null;
    }

    /// <summary>The lines after so many moves, or one more.</summary>
    private static WeaveStroke[]? Weave(WeaveStroke[] lines, int moveCount, Func<int, int> twin, Random random)
    {
        for (int made = 0, tries = 0; made < moveCount; tries++)
        {
            if (tries > 40 * moveCount)
            {
                return null;
            }

            var move = new WeaveMove(random.Pick(lines), random.Next(POINT_COUNT));
            WeaveMove[] pair = [.. new[] { move, new(Twin(move.Line, twin), twin(move.Point)) }.Distinct()];
            if (!move.Line.Passes(move.Point) && Play(lines, pair) is { } next && IsLegible(next))
            {
                (lines, made) = (next, made + pair.Length);
            }
        }

        return lines;
    }

    /// <summary>The lines after some moves; null when one of them is not legal.</summary>
    private static WeaveStroke[]? Play(WeaveStroke[] lines, IEnumerable<WeaveMove> moves)
    {
        foreach (var move in moves)
        {
            if (!lines.Contains(move.Line) || !WeaveRules.IsLegal(lines, move))
            {
                return null;
            }

            lines = WeaveRules.Apply(lines, move);
        }

        return lines;
    }

    private static bool IsLegible(WeaveStroke[] lines, bool mayTouch = false) =>
        lines.SelectMany(line => (int[])[line.A, line.B]).Distinct().All(knot => lines.All(line =>
            line.EndsAt(knot)
            || (mayTouch && line.Passes(knot))
            || line.Segment.DistanceTo(GetPointColumnAndLine(knot).ToVector()) >= Clearance));

    /// <summary>Whether a goal is centred and fills the board, and its halves, if it is mirrored, share no stretch.</summary>
    private static bool IsComposed(WeaveStroke[] figure, bool isCopy)
    {
        WeaveStroke[] goal = isCopy ? [.. WeaveRules.WithMirror(figure)] : figure;
        var bounds = Rect.Enclosing([.. goal.SelectMany(line => (Vector2[])[line.Segment.A, line.Segment.B])]);
        var crossings = goal.Sum(line => goal.Count(other => line.Segment.Crosses(other.Segment))) / 2;
        return bounds.Center == new Vector2(2) && bounds.Width * bounds.Height >= 8
            && crossings <= 6 && IsLegible(goal, mayTouch: true)
            && WeaveRules.StepsOf(goal).Count == WeaveRules.StepsOf(figure).Count * (isCopy ? 2 : 1);
    }

    private static Level ToLevel(WeaveStroke[] start, List<WeaveMove> moves, bool isCopy, List<int> pages)
    {
        var figure = Play(start, moves) ?? throw new InvalidOperationException("A move of the solution is not legal.");
        WeaveStroke[] goal = isCopy ? [.. WeaveRules.WithMirror(figure)] : figure;
        var level = new WeaveLineLevelData
        {
            levelMode = isCopy ? WeaveLineLevelMode.COPY : WeaveLineLevelMode.NORAML,
            lstGoalLine = [.. goal.Select(line => (int[])[line.A, line.B])],
            lstInitLine = [.. start.Select(line => (int[])[line.A, line.B])],
            lstTips = [.. moves.Select(move => (int[])[move.Line.A, move.Line.B, move.Point])],
            lstGuideMask = pages,
        };
        return new Level(Json.Write(level, WeaveLineJson.Default.WeaveLineLevelData), KeyOf(goal), moves.Count);
    }

    private static string KeyOf(WeaveStroke[] goal) => Symmetry.Key(Symmetry.Square, map =>
    {
        int Image(int point)
        {
            var (x, y) = map(point % COLUMN_COUNT - 2, point / COLUMN_COUNT - 2);
            return GetPointIndex(new(x + 2, y + 2));
        }

        return string.Concat(WeaveRules.StepsOf(goal).Select(step => Twin(step, Image)).Select(step => (step.A, step.B)).Order());
    });

    /// <param name="Pages">For each move, the page of the tutorial's mask.</param>
    private sealed record Lesson(int[][] Start, int[][] Moves, List<int> Pages, bool IsCopy = false)
    {
        public Level AsLevel() => ToLevel([.. Start.Select(WeaveStroke.Of)], [.. Moves.Select(WeaveMove.Of)], IsCopy, Pages);
    }
}
