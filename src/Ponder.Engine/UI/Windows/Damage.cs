using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>Joins the areas of a frame that changed into a few rectangles of whole pixels.</summary>
internal static class Damage
{
    /// <summary>Beyond so many rectangles, the two that waste least when joined are joined.</summary>
    private const int MostRects = 8;

    /// <summary>Beyond so many areas, neighbours are joined two by two at once, rather than each pair weighed.</summary>
    private const int MostAreas = 64;

    /// <summary>Past this share of the canvas, drawing it all is as quick as drawing the changes.</summary>
    public const float MostShare = 0.6f;

    /// <summary>The rectangles that cover <paramref name="areas"/> within <paramref name="bounds"/>, or null when they cover most of it.</summary>
    public static List<SKRectI>? Merge(List<SKRect> areas, SKRectI bounds)
    {
        var rects = new List<SKRectI>(areas.Count);
        foreach (var area in areas)
        {
            var pixels = SKRectI.Intersect(RoundOut(area), bounds);
            if (!pixels.IsEmpty)
            {
                rects.Add(pixels);
            }
        }

        // The areas of one change come one after another, as the pieces of a line do, so neighbours lie close.
        while (rects.Count > MostAreas)
        {
            for (var i = 0; i + 1 < rects.Count; i++)
            {
                rects[i] = SKRectI.Union(rects[i], rects[i + 1]);
                rects.RemoveAt(i + 1);
            }
        }

        while (rects.Count > 1)
        {
            var (first, second, waste) = (0, 1, long.MaxValue);
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = i + 1; j < rects.Count; j++)
                {
                    var cost = Area(SKRectI.Union(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                    if (cost < waste)
                    {
                        (first, second, waste) = (i, j, cost);
                    }
                }
            }

            // Overlapping rectangles are always joined, so that no pixel is drawn twice.
            if (waste > 0 && rects.Count <= MostRects && !rects[first].IntersectsWith(rects[second]))
            {
                break;
            }

            rects[first] = SKRectI.Union(rects[first], rects[second]);
            rects.RemoveAt(second);
        }

        var covered = 0L;
        foreach (var rect in rects)
        {
            covered += Area(rect);
        }

        return covered > MostShare * Area(bounds) ? null : rects;
    }

    private static SKRectI RoundOut(SKRect area) =>
        new((int)MathF.Floor(area.Left), (int)MathF.Floor(area.Top), (int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
