using Ponder.Puzzles.MazeDash;

namespace Ponder.Workshop.Puzzles.MazeDash;

/// <summary>
/// The dash levels: carve one on a symmetric board, replay it by the real rules, and measure how unlikely a lucky win is.
/// </summary>
public sealed class MazeDashLevels() : LevelSet(GameName.MAZE_DASH)
{
    private const int ChapterLength = 10, MaxPositions = 6000;

    private static readonly MazeDashConfigData Config = MazeDashEditorManager.CreateConfigData();

    /// <summary>For each mode, its five chapters. A mechanic comes first alone on a small board, and later with others.</summary>
    private static readonly DashRecipe[][] Course =
    [
        [
            new(4, 3) { WallShare = 0.25 },
            new(4, 4),
            new(5, 4),
            new(4, 5) { Breakables = 1 },
            new(5, 5) { Breakables = 2 },
        ],
        [
            new(5, 4) { Arrows = 1 },
            new(5, 5) { Arrows = 2, Breakables = 1 },
            new(5, 5) { GatePairs = 1 },
            new(5, 6) { GatePairs = 1, Arrows = 1 },
            new(6, 6) { Breakables = 2 },
        ],
        [
            new(5, 5) { Locks = 1, Keys = 1 },
            new(6, 6) { Locks = 2, Keys = 1, Arrows = 1 },
            new(5, 5) { Players = 2 },
            new(6, 6) { Players = 2, Breakables = 1 },
            new(6, 7) { GatePairs = 1, Arrows = 2, Breakables = 2 },
        ],
        [
            new(7, 7) { Breakables = 3, Arrows = 2 },
            new(7, 7) { Locks = 2, Keys = 2, GatePairs = 1 },
            new(6, 7) { Players = 2, Arrows = 2, GatePairs = 1 },
            new(7, 8) { GatePairs = 2, Breakables = 2 },
            new(7, 7) { Players = 2, Locks = 1, Keys = 1, Breakables = 2 },
        ],
        [
            new(7, 9) { Breakables = 3, Arrows = 3, GatePairs = 1 },
            new(7, 7) { Players = 3, Arrows = 1, Breakables = 1 },
            new(8, 8) { Locks = 2, Keys = 2, GatePairs = 2, Arrows = 2 },
            new(7, 8) { Players = 2, Breakables = 3, Arrows = 2, GatePairs = 1 },
            new(8, 9) { Locks = 2, Keys = 1, GatePairs = 1, Arrows = 3, Breakables = 3 },
        ],
    ];

    public override int Candidates => 5;

    public override double Ambition(Slot slot) =>
        Math.Min(1, (slot.Num - 1) % ChapterLength / (ChapterLength - 1.0) + slot.Overall / 2);

    /// <summary>A level names its own stage, which is known only once its mode has been ordered.</summary>
    public override string Stamp(string text, StageId stage)
    {
        var level = MazeDashLevelData.FromJson(text);
        (level.mode, level.level, level.playerColorIndex) = (stage.Lv, stage.Num, (stage.Lv + stage.Num - 2) % Config.colorCount);
        return level.ToJson();
    }

    public override Level? Make(Slot slot, Random random)
    {
        if (slot is { Mode: 0, Num: 1 or 2 })
        {
            var tutorial = slot.IsFirst ? DashSketch.Level("P...", ">") : DashSketch.Level(".... ###. P...", ">^<");
            return new Level(tutorial.ToJson(), KeyOf(tutorial), 0) { Chapter = slot.Num - 3 };
        }

        var chapter = (slot.Num - 1) / ChapterLength;
        var recipe = Course[slot.Mode][chapter];
        var rules = new MazeDashModelTool(Board(recipe, random), Config);
        return new DashCarver(rules, recipe, random).Carve() && IsAnswered(rules) && Measure(rules) is { } difficulty
            ? new Level(rules.Level.ToJson(), KeyOf(rules.Level), difficulty) { Chapter = chapter }
            : null;
    }

    /// <summary>A blank board with a few holes, mirrored both ways.</summary>
    private static MazeDashLevelData Board(DashRecipe recipe, Random random)
    {
        var (columns, rows) = (recipe.Columns, recipe.Rows);
        var level = MazeDashLevelData.Blank(rows, columns, players: 0);
        Cell corner = new(0, 0), middle = new((columns - 1) / 2, (rows - 1) / 2);
        Cell[][] patterns = [[], [], [corner], [corner], [middle], [middle with { X = 0 }], [middle with { Y = 0 }], [corner, middle]];
        var holes = random.Pick(patterns);
        var isHole = Cell.Grid(columns, rows)
            .Select(cell => holes.Contains(new Cell(Math.Min(cell.X, columns - 1 - cell.X), Math.Min(cell.Y, rows - 1 - cell.Y))))
            .ToList();
        if (isHole.Count(hole => hole) * 6 <= isHole.Count)
        {
            level.lstMapData = isHole.ConvertAll(hole => hole ? MazeDashMapState.CANT_PASS : MazeDashMapState.CAN_PASS);
        }

        return level;
    }

    /// <summary>Plays the answer as the window would, with every snake moving at once.</summary>
    private static bool IsAnswered(MazeDashModelTool rules)
    {
        var state = rules.Start();
        foreach (var direction in rules.Level.staAnswer)
        {
            new MazeDashMove(rules, state, direction).Advance(1);
        }

        return state.needFillCount == 0 && state.lstPlayerModel.All(player => player.lstPlayerBody.Count > 3);
    }

    /// <summary>
    /// The bits of luck that random swipes need to win, plus the bits that count all positions: wrong branches that die late
    /// make many. Null when there are too many to count.
    /// </summary>
    private static double? Measure(MazeDashModelTool rules)
    {
        var positions = 0;
        var chance = WinChance(rules.Start());
        return positions < MaxPositions ? Math.Log2(positions / chance) : null;

        double WinChance(MazeDashState state) => state.WillBeFull ? 1
            : ++positions >= MaxPositions ? 0
            : MazeDashDefine.Directions.Select(way => rules.TryAchievePlayerMoveInfo(way, state)).OfType<MazeDashState>()
                .Select(WinChance).DefaultIfEmpty().Average();
    }

    private static string KeyOf(MazeDashLevelData level) => Symmetry.Key(level.colCount, level.rowCount, (x, y) =>
    {
        var pos = y * level.colCount + x;
        return level.lstMapData[pos] == MazeDashMapState.CANT_PASS ? (int)MazeDashDefine.NORMAL_WALL
            : level.lstPlayerData.Exists(player => player.initIndex == pos) ? -1
            : (int)(level.dicItemData.GetValueOrDefault(pos)?.itemId ?? 0);
    });
}
