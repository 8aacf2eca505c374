/*
 * Makes one candidate level per call of Make, in steps that can each fail and then yield null. A
 * symmetric board is punched, PathCover covers its cells with paths, and the paths become coloured
 * snakes. Mark then puts keys, locks, arrows and numbers on cells of those snakes, so the marks
 * agree with a known solution, and SnakeSolver rates the marked level. The first slot skips all
 * this and gets a fixed guide.
 */
using Ponder.Puzzles.ColorFill;

namespace Ponder.Workshop.Puzzles.ColorFill;

/// <summary>The snakes' levels: cover a board with paths, read marks off them, and measure the guesses that a solution takes.</summary>
public sealed class ColorFillLevels() : SnakeLevels(GameName.COLOR_FILL)
{
    private const int ChapterCount = 5;

    /// <summary>The board of each chapter of each mode.</summary>
    private static readonly (int Width, int Height, int Snakes)[][] Courses =
    [
        [(4, 4, 3), (4, 5, 3), (5, 5, 4), (5, 5, 4), (5, 5, 4)],
        [(5, 5, 4), (5, 6, 4), (5, 6, 4), (6, 6, 5), (6, 6, 5)],
        [(6, 6, 4), (6, 7, 5), (6, 7, 5), (6, 8, 6), (7, 7, 6)],
        [(7, 7, 5), (7, 8, 6), (7, 8, 6), (7, 9, 7), (7, 9, 7)],
        [(8, 8, 7), (8, 9, 8), (8, 9, 8), (8, 10, 9), (8, 10, 9)],
    ];

    /// <summary>No two of the first colours are easily confused.</summary>
    private static readonly ColorType[] Colors =
    [
        ColorType.RED, ColorType.BLUE, ColorType.YELLOW, ColorType.GREEN, ColorType.PURPLE,
        ColorType.ORANGE, ColorType.CYAN, ColorType.PINK, ColorType.BLACK, ColorType.GREEN1,
    ];

    public override Level? Make(Slot slot, Random random)
    {
        if (slot.IsFirst)
        {
            // The two snakes fill the nine cells of the board, 5 + 4.
            var guide = Lay(new LevelData(3, 3), [[6, 3, 0, 1, 2], [7, 4, 5, 8]]);
            guide.lstGuide.AddRange([new(Colors[0], "tzhiying1"), new(Colors[1], "tzhiying2")]);
            return ToLevel(guide, difficulty: 0, chapter: -1);
        }

        var chapter = slot.Ramp(0, ChapterCount - 1);
        var (width, height, count) = Courses[slot.Mode][chapter];
        // The earliest slots pass 0 here; later ones pass a random amount from 0.03 up to 0.15.
        if (SymmetricBoard.Punch(width, height, slot.Overall < 0.015 ? 0 : 0.03 + random.NextDouble() * 0.12, random) is not { } cells)
        {
            return null;
        }

        // Whole-number division: 16 cells for 3 snakes give a usual length of 5.
        var usual = cells.Count / count;
        var cover = new PathCover(PathCover.GraphOf(cells), random)
        {
            Faults = path => path.Length == 0 ? 0 : Math.Max(0, Math.Max(3 - path.Length, Math.Abs(path.Length - usual) - 3)),
        };
        if (cover.Find(count) is not { } paths)
        {
            return null;
        }

        List<List<int>> snakes = [.. paths.Select(path => path.Select(node => cells[node].ToIndex(width)).ToList())];
        var level = Lay(new LevelData(width, height), snakes);
        // Mark must run before Rate, since it changes the level that is rated. Board size adds a
        // tenth per cell, so 25 cells add 2.5. Only the first mode keeps its chapters apart.
        return Mark(level, snakes, MarksOf(slot.Mode, chapter, random), random) && SnakeSolver.Rate(level) is { } rating
            ? ToLevel(level, rating + cells.Count / 10.0, slot.Mode == 0 ? chapter : 0)
            : null;
    }

    /// <summary>
    /// Zip pairs snakes with colours in order and would silently drop snakes beyond the ten
    /// colours; the courses ask for nine at most.
    /// </summary>
    private static LevelData Lay(LevelData board, List<List<int>> snakes) => board.WithSnakes(Colors.Zip(snakes, KeyValuePair.Create));

    /// <summary>The first mode has a chapter without marks, one for each kind, and one that mixes them like all later modes.</summary>
    private static (int Arrows, int Numbers, int Keys) MarksOf(int mode, int chapter, Random random) => (mode, chapter) switch
    {
        (0, 0) => (0, 0, 0),
        (0, 1) => (random.Next(1, 4), 0, 0),
        (0, 2) => (0, random.Next(1, 4), 0),
        (0, 3) => (0, 0, random.Next(1, 3)),
        _ => (random.Next(1, 3 + mode), random.Next(1, 3 + mode), random.Next(3)),
    };

    /// <summary>
    /// Adds the wanted marks to the level, and fails only when keys and locks do not pair up;
    /// missing arrows or numbers are accepted.
    /// </summary>
    private static bool Mark(LevelData level, List<List<int>> snakes, (int Arrows, int Numbers, int Keys) wanted, Random random)
    {
        // Place 0, where a snake's list starts, is never offered for a mark.
        var spots = snakes.SelectMany(snake => Enumerable.Range(1, snake.Count - 1).Select(place => (snake, place)));
        var free = random.Shuffled(spots).ToList();

        // Keys lie in the first halves of snakes and locks in the second, so no snake needs a lock to reach a key.
        for (var key = 0; key < wanted.Keys; key++)
        {
            // In a snake of 5 cells, a key can take places 1 and 2, and a lock places 3 and 4.
            Take((snake, place) => place <= snake.Count / 2, (snake, place) => level.lstKeys.Add(snake[place]));
            Take((snake, place) => place > snake.Count / 2, (snake, place) => level.lstLocks.Add(snake[place]));
        }

        for (var arrow = 0; arrow < wanted.Arrows; arrow++)
        {
            // An arrow needs a cell after it to point to, so the last place is ruled out.
            Take((snake, place) => place < snake.Count - 1 && !IsBesideArrow(snake[place]), AddArrow);
        }

        for (var number = 0; number < wanted.Numbers; number++)
        {
            Take((_, _) => true, (snake, place) => level.lstLimitNumList.Add(snake[place]));
        }

        return level.lstKeys.Count == level.lstLocks.Count;

        void Take(Func<List<int>, int, bool> suits, Action<List<int>, int> mark)
        {
            // Takes the first suitable spot in shuffled order and removes it, so no cell gets two
            // marks. When none suits, nothing is added, which is why the keys and locks are
            // counted at the end.
            if (free.FindIndex(spot => suits(spot.snake, spot.place)) is >= 0 and var found)
            {
                mark(free[found].snake, free[found].place);
                free.RemoveAt(found);
            }
        }

        bool IsBesideArrow(int index) => level.lstArrowList.Exists(arrow => level.CellOf(arrow.idx).IsNextTo(level.CellOf(index)));

        void AddArrow(List<int> snake, int place)
        {
            var cell = level.CellOf(snake[place]);
            var (entry, exit) = (level.CellOf(snake[place - 1]) - cell, level.CellOf(snake[place + 1]) - cell);
            // On a straight run the two steps are opposite, such as (-1, 0) and (1, 0), and only
            // the exit is kept. A bend keeps its entry too, unless chance drops it.
            var sides = (entry == -exit || random.Chance(0.3) ? (Cell?)null : entry, exit);
            level.lstArrowList.Add(new Arrow(snake[place], Enum.GetValues<ArrowType>().First(dir => ColorFillTool.SidesOf(dir) == sides)));
        }
    }
}
