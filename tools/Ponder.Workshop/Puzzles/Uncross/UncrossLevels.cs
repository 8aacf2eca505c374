using System.Text.Json;
using Ponder.Puzzles.Uncross;
using static Ponder.Puzzles.Uncross.UncrossDefine;

namespace Ponder.Workshop.Puzzles.Uncross;

/// <summary>The untangle levels: make a web without crossings, pin a few points, and shuffle the others onto a ring.</summary>
public sealed class UncrossLevels() : LevelSet(GameName.UNCROSS)
{
    /// <summary>The least distance between two points at the start.</summary>
    private const float Spacing = 0.65f;

    /// <summary>For each mode, the number of points at its first and at its last stage.</summary>
    private static readonly (int First, int Last)[] PointCounts = [(5, 8), (8, 11), (11, 14), (14, 18), (18, 24)];

    private static readonly Rect Area = new Rect(GAME_RANGE_START, GAME_RANGE_SIZE).Inflate(-0.25f);

    public override int Candidates => 12;

    public override Level? Make(Slot slot, Random random)
    {
        if (slot.IsFirst)
        {
            return Guide();
        }

        var count = slot.Ramp(PointCounts[slot.Mode].First, PointCounts[slot.Mode].Last);
        if (PlanarWeb.Triangulate(count, Area, random) is not { } web)
        {
            return null;
        }

        web.Thin((int)(count * double.Lerp(1.7, 2.4, slot.Overall) + random.Next(3)), random);
        var pinned = Pins(web, slot.Overall < 0.04 || slot.Num % 3 == 0 ? 0 : random.Next(1, 3 + slot.Mode), random);
        var spots = new Queue<Vector2>(random.Shuffled(Ring(count - pinned.Count, random)));
        List<Vector2> start = [.. web.Points.Select((point, index) => pinned.Contains(index) ? point : spots.Dequeue())];
        var crossings = Crossings(web.Lines, start);
        if (crossings.Count == 0 || !IsRoomy(start, web) || Enumerable.Range(0, count).Any(point => web.DegreeOf(point) < 2))
        {
            return null;
        }

        var free = Enumerable.Range(0, count).Except(pinned).ToList();
        var difficulty = PointsToMove(crossings, free) * web.Lines.Count / (double)count + Math.Sqrt(crossings.Count) / 2;
        var moves = free.Select(point => new UncrossGuideData(point, Vector2.Round(web.Points[point] * 100) / 100));
        return new Level(Format(start, web.Lines, pinned, guide: []), KeyOf(start, web.Lines), difficulty)
        {
            Solution = JsonSerializer.Serialize(moves),
        };
    }

    /// <summary>A house whose roof and door have each slipped through a wall.</summary>
    private static Level Guide()
    {
        List<Vector2> start = [new(-2, 1), new(2, 1), new(2, -2.4f), new(-2, -2.4f), new(0, -3.3f), new(0, 2.2f)];
        List<UncrossLineData> lines = [new(0, 1), new(1, 2), new(2, 3), new(3, 0), new(0, 4), new(1, 4), new(2, 5), new(3, 5)];
        List<UncrossGuideData> moves = [new(5, new(0, -0.7f)), new(4, new(0, 3))];
        return new Level(Format(start, lines, pinned: [], moves), KeyOf(start, lines), Difficulty: 1) { Chapter = -1 };
    }

    /// <summary>Up to so many points, together with their mirror images.</summary>
    private static List<int> Pins(PlanarWeb web, int most, Random random)
    {
        List<int> pinned = [];
        var twins = Enumerable.Range(0, web.Points.Count).GroupBy(point => web.Points[point].Y);
        foreach (var pair in random.Shuffled(twins).Where(pair => pinned.Count + pair.Count() <= most))
        {
            pinned.AddRange(pair);
        }

        return pinned;
    }

    /// <summary>Spots spread evenly around an oval, symmetric about the upright axis.</summary>
    private static IEnumerable<Vector2> Ring(int count, Random random)
    {
        var radius = Area.Size / 2 * new Vector2(1, count < 9 ? 0.8f : 1);
        var oval = Polygon.Regular(120, Vector2.Zero, 1, degrees: 90).Points.Select(point => Area.Center + point * radius).ToList();
        var way = new Polyline(oval.Append(oval[0]));
        var shift = random.Next(2) / 2f;
        return Enumerable.Range(0, count).Select(spot => way.PointAt(way.Length * (spot + shift) / count));
    }

    /// <summary>Whether the points start apart, and none is put down on one that still waits for its turn.</summary>
    private static bool IsRoomy(List<Vector2> start, PlanarWeb web) => Cell.Grid(start.Count, start.Count).All(pair =>
        pair.X == pair.Y
        || (Vector2.Distance(start[pair.X], start[pair.Y]) >= Spacing && Vector2.Distance(web.Points[pair.X], start[pair.Y]) >= 0.1f));

    /// <summary>Each crossing as the four points of its two lines.</summary>
    private static List<int[]> Crossings(List<UncrossLineData> lines, List<Vector2> points) =>
    [
        .. from first in lines.Index()
           from second in lines.Take(first.Index)
           where first.Item.IsCross(second, points)
           select (int[])[first.Item.point1, first.Item.point2, second.point1, second.point2],
    ];

    /// <summary>An estimate: each crossing needs one of its points moved, and the busiest point is taken each time.</summary>
    private static int PointsToMove(List<int[]> crossings, List<int> free)
    {
        var moved = 0;
        for (var left = crossings.ToList(); left.Count > 0; moved++)
        {
            var busiest = free.MaxBy(point => left.Count(crossing => crossing.Contains(point)));
            left.RemoveAll(crossing => crossing.Contains(busiest));
        }

        return moved;
    }

    /// <summary>The lines by the rough places of their ends, with the oval squeezed into a circle so that it can be turned.</summary>
    private static string KeyOf(List<Vector2> points, List<UncrossLineData> lines) => Symmetry.Key(Symmetry.Square, map =>
    {
        var places = points.Select(point => Vector2.Round((point - Area.Center) / Area.Size * 12));
        var names = places.Select(place => $"{map((int)place.X, (int)place.Y)}").ToList();
        var ends = lines.Select(line => string.Concat(new[] { names[line.point1], names[line.point2] }.Order(StringComparer.Ordinal)));
        return string.Join(' ', ends.Order(StringComparer.Ordinal));
    });

    private static string Format(List<Vector2> points, List<UncrossLineData> lines, List<int> pinned, List<UncrossGuideData> guide)
    {
        var shares = points.Select(point => (point - GAME_RANGE_START) / GAME_RANGE_SIZE)
            .Select(share => new Position2D(MathF.Round(share.X, 3), MathF.Round(1 - share.Y, 3)));
        var level = new UncrossLevelData
        {
            lstPointData = [.. shares.Select((pos, index) => new UncrossPointData(pos, pinned.Contains(index)))],
            lstLineData = lines,
            lstGuideData = guide,
        };
        return Json.Write(level, UncrossJson.Default.UncrossLevelData);
    }
}
