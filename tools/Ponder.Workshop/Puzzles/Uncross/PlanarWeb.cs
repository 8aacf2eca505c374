using Ponder.Puzzles.Uncross;

namespace Ponder.Workshop.Puzzles.Uncross;

/// <summary>A web without crossings: an untangle level as it looks when solved. Points are in play coordinates.</summary>
public sealed record PlanarWeb(List<Vector2> Points, List<UncrossLineData> Lines)
{
    /// <summary>No line passes closer to a point than this, so that the solution needs no steady hand.</summary>
    private const float Clearance = 0.33f;

    /// <summary>Spaced points, mirrored left to right, with as many short lines between them as fit.</summary>
    public static PlanarWeb? Triangulate(int count, Rect area, Random random)
    {
        var spacing = 0.78f * MathF.Sqrt(area.Width * area.Height / count);
        List<Vector2> points = [];
        for (var dart = 0; dart < 600 && points.Count < count; dart++)
        {
            var spot = area.At(random.NextSingle(), random.NextSingle());
            var isOnAxis = Math.Abs(spot.X) < spacing / 2;
            Vector2[] added = isOnAxis ? [spot with { X = 0 }] : [spot, spot with { X = -spot.X }];
            if (points.Count + added.Length <= count && points.TrueForAll(point => Vector2.Distance(point, added[0]) >= spacing))
            {
                points.AddRange(added);
            }
        }

        if (points.Count < count)
        {
            return null;
        }

        var web = new PlanarWeb(points, []);
        var pairs = Cell.Grid(count, count).Where(pair => pair.X < pair.Y).Select(pair => new UncrossLineData(pair.X, pair.Y));
        foreach (var line in pairs.OrderBy(line => line.Between(points).Length).Where(web.Fits))
        {
            web.Lines.Add(line);
        }

        return web;
    }

    public int DegreeOf(int point) => Lines.Count(line => line.EndsAt(point));

    /// <summary>Drops random lines until so many are left, but leaves every point that has them three.</summary>
    public void Thin(int lineCount, Random random)
    {
        foreach (var line in random.Shuffled(Lines).TakeWhile(_ => Lines.Count > lineCount))
        {
            if (DegreeOf(line.point1) > 3 && DegreeOf(line.point2) > 3)
            {
                Lines.Remove(line);
            }
        }
    }

    private bool Fits(UncrossLineData line) =>
        !Lines.Exists(other => line.IsCross(other, Points))
        && Points.Index().All(point => line.EndsAt(point.Index) || line.Between(Points).DistanceTo(point.Item) >= Clearance);
}
