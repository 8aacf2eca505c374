using Ponder.Puzzles.Gear;

namespace Ponder.Workshop.Puzzles.Gear;

/// <summary>The gear levels: grow a solved train, keep it if every gear is needed, and play it through by the real rules.</summary>
public sealed class GearLevels() : LevelSet(GameName.GEAR)
{
    /// <summary>One half of a symmetric level gives the other away.</summary>
    private const double SymmetryDiscount = 0.9;

    /// <summary>The stages before the second guide, which brings the flexible gear.</summary>
    private static readonly GearPlan[] Opening =
        [new(1, 1), new(1, 1, Fixed: 1), new(2, 1), new(2, 2), new(2, 1, Fixed: 1), new(2, 2, Fixed: 1)];

    /// <summary>The chapters of each mode.</summary>
    private static readonly GearPlan[][] Course =
    [
        [new(1, 1, Flexible: 1), new(2, 2, Flexible: 1), new(2, 1, Fixed: 1, Directed: 1), new(3, 2, 1, 0, 2), new(3, 2, 1, 1, 1)],
        [new(3, 2, Motors: 2), new(3, 2, 1, 2, 1), new(4, 2, 1, 1, 2), new(4, 3, 1, 1, 2, 2)],
        [new(4, 3, 1, 2, 2), new(5, 3, 1, 1, 3, 2), new(5, 3, 2, 2, 2), new(5, 3, 1, 2, 3, 2)],
        [new(6, 3, 2, 2, 3), new(6, 4, 1, 2, 3, 2), new(6, 4, 1, 3, 4, 2), new(7, 4, 1, 2, 4, 3)],
        [new(7, 4, 2, 2, 4, 2), new(7, 4, 1, 3, 4, 2), new(8, 4, 2, 2, 4, 2), new(8, 5, 1, 3, 5, 2)],
    ];

    public override int Attempts => 200_000;

    public override Level? Make(Slot slot, Random random)
    {
        var isOpening = slot.Mode == 0 && slot.Num <= Opening.Length;
        var isGuide = GearDefine.LST_GUIDE_LEVEL.Contains($"{slot.Mode + 1}_{slot.Num}");
        var chapter = slot.Ramp(0, Course[slot.Mode].Length - 1);
        var plan = isOpening ? Opening[slot.Num - 1] : Course[slot.Mode][chapter];

        // Mirrored and turned twins in turn; a third motor would have none.
        var isMirrored = plan is { Goals: > 1, Motors: < 3 } && slot.Num % 2 == 0;
        Vector2? mirror = isMirrored ? new Vector2(-1, slot.Num % 4 == 0 ? 1 : -1) : null;
        var gears = isGuide ? Guide(withFlexible: !slot.IsFirst) : new GearTrain(plan, mirror, random).Grow();
        if (gears is null || !(isGuide || FillsTheCard(gears)))
        {
            return null;
        }

        var (gaps, level) = (new GearGaps(gears), new GearLevelData(gears));
        if (gaps.HasSpareGear || !IsWonByTheLastMove(level))
        {
            return null;
        }

        var difficulty = (Difficulty(gears) + gaps.Tightness) * (mirror is null ? 1 : SymmetryDiscount);
        return new Level(Json.Write(level, GearJson.Default.GearLevelData), KeyOf(gears), difficulty)
        {
            Chapter = isOpening || isGuide ? slot.Num - 100 : slot.Mode < 2 ? chapter : 0,
        };
    }

    private static List<GearGearData> Guide(bool withFlexible) => withFlexible
        ?
        [
            new(2, GearGearType.ACTIVABLE, 40, new(-124, -40)),
            new(3, GearGearType.FLEXIBLE, 0, new(-10, 14)),
            new(1, GearGearType.SOLUTION, 0, new(90, -38)),
            new(2, GearGearType.MISSION_SPIN, 0, new(176, 13)),
        ]
        :
        [
            new(3, GearGearType.ACTIVABLE, 40, new(-140, -30)),
            new(4, GearGearType.SOLUTION, 0, new(0, 30)),
            new(3, GearGearType.MISSION_SPIN, 0, new(140, -30)),
        ];

    /// <summary>Whether the level is about as high as wide, with its weight in the middle.</summary>
    private static bool FillsTheCard(List<GearGearData> gears)
    {
        var bounds = Rect.Enclosing([.. gears.Select(gear => gear.position)]);
        var middle = gears.Aggregate(Vector2.Zero, (sum, gear) => sum + gear.position) / gears.Count;
        return bounds.Width / bounds.Height is > 0.72f and < 1.3f && Vector2.Distance(middle, bounds.Center) < 0.1f * bounds.Width;
    }

    /// <summary>Makes the moves in the order of the hints, with real growing, dropping and snapping.</summary>
    private static bool IsWonByTheLastMove(GearLevelData level)
    {
        var model = new GearGameModel();
        model.Init(level);
        foreach (var gear in model.lstOperableGear)
        {
            if (model.IsGameComplete() || !(gear.type == GearGearType.FLEXIBLE ? Grow(gear) : Drop(gear)))
            {
                return false;
            }
        }

        return model.IsGameComplete();

        bool Grow(GearGearModel gear) =>
            Enumerable.Range(0, gear.initSize).All(_ => !model.UpdateFlexibleGearSize(gear).rotateDirectionError)
                && gear.size == gear.initSize;

        bool Drop(GearGearModel gear)
        {
            model.PickUp(gear);
            model.MovePickUpGear(gear.initGearPos);
            return model is { canPlacePickUpGear: true, helpPlacePos: null } && !model.PlaceGear().rotateDirectionError;
        }
    }

    /// <summary>Counts the choices that a player has to get right. Placing is continuous, so this is only a stand-in.</summary>
    private static double Difficulty(List<GearGearData> gears)
    {
        var loose = gears.FindAll(gear => gear.type == GearGearType.SOLUTION);
        var flexible = gears.FindAll(gear => gear.type == GearGearType.FLEXIBLE);
        var pool = flexible.Sum(gear => gear.size);
        var waysToSplitPool = Enumerable.Range(1, flexible.Count).Aggregate(1.0, (ways, k) => ways * (pool + k) / k);
        return loose.Count + flexible.Count + loose.DistinctBy(gear => gear.size).Count() + LongestRun(loose)
            + gears.Count(gear => gear.type.Sense() != 0) + Math.Log2(waysToSplitPool);
    }

    /// <summary>The most loose gears in a row, each meshing with the next: nothing on the board shows where the inner ones go.</summary>
    private static int LongestRun(List<GearGearData> loose)
    {
        HashSet<GearGearData> run = [];
        int From(GearGearData gear)
        {
            run.Add(gear);
            var longest = 1 + loose.Where(next => !run.Contains(next) && Meshes(gear, next)).Select(From).DefaultIfEmpty().Max();
            run.Remove(gear);
            return longest;
        }

        return loose.Select(From).DefaultIfEmpty().Max();
    }

    private static bool Meshes(GearGearData a, GearGearData b) =>
        Vector2.Distance(a.position, b.position) <= GearDefine.RadiusOf(a.size) + GearDefine.RadiusOf(b.size);

    /// <summary>The same gears with the same neighbours make the same puzzle, however the train is bent.</summary>
    private static string KeyOf(List<GearGearData> gears)
    {
        static string Name(GearGearData gear) => $"{(gear.type.IsMissionGear() ? GearGearType.MISSION_SPIN : gear.type)}{gear.size}";

        var links = from a in gears from b in gears where Meshes(a, b) select $"{Name(a)}-{Name(b)}";
        return string.Join(' ', links.Order(StringComparer.Ordinal));
    }
}
