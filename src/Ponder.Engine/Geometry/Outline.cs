using SkiaSharp;

namespace Ponder.Engine.Geometry;

/// <summary>Makes the one rounded path that shows neighbouring cells as one piece. Make it once and keep it.</summary>
public static class Outline
{
    /// <summary>The outline of cells on a grid of squares that starts at the origin.</summary>
    public static SKPath Of(IEnumerable<Cell> cells, float size, float inset, float radius) =>
        Of(cells.Select(cell => Polygon.Of(cell.ToRect(size))), inset, radius);

    /// <summary>The outline of polygons, drawn in by <paramref name="inset"/> so that pieces side by side show a gap.</summary>
    public static SKPath Of(IEnumerable<Polygon> polygons, float inset, float radius)
    {
        // Edges that should coincide miss each other by rounding, so each polygon first grows a little into its neighbours.
        Polygon[] parts = [.. polygons];
        var weld = parts.Select(part => part.Bounds.Size.Length()).DefaultIfEmpty().Min() / 500;
        var merged = new Region(parts.Select(part => part.Inflate(weld))).Simplify(weld / 4);
        return Of(merged.Inflate(-weld - inset).Simplify(weld * 4), radius);
    }

    /// <summary>The same, much faster, for clockwise tiles that meet edge to edge and an inset small beside them.</summary>
    public static SKPath OfTiles(IReadOnlyList<Polygon> tiles, float inset, float radius) =>
        OfRings(Tiling.Boundary(tiles).Select(ring => ring.Offset(-inset)), radius);

    /// <summary>Like <see cref="OfTiles"/>, but each tile is drawn in and rounded by itself.</summary>
    public static SKPath OfEachTile(IEnumerable<Polygon> tiles, float inset, float radius) =>
        OfRings(tiles.Select(tile => Tiling.Boundary([tile])[0].Offset(-inset)), radius);

    /// <summary>The edges of a region, each corner rounded from <paramref name="radius"/> before it to as far after it.</summary>
    public static SKPath Of(Region region, float radius) => OfRings(region.Outlines.Concat(region.Holes), radius);

    /// <inheritdoc cref="Of(Region, float)"/>
    public static SKPath Of(Polygon polygon, float radius) => OfRings([polygon], radius);

    /// <summary>The same for rings as they are; holes must run the other way.</summary>
    public static SKPath OfRings(IEnumerable<Polygon> rings, float radius)
    {
        using var builder = new SKPathBuilder();
        foreach (var ring in rings)
        {
            for (var i = 0; i < ring.Count; i++)
            {
                var (corner, before, after) = (ring[i], ring.Edge(i - 1), ring.Edge(i));
                var reach = Math.Min(radius, Math.Min(before.Length, after.Length) / 2);
                var (start, end) = (corner - before.Direction * reach, corner + after.Direction * reach);
                if (i == 0)
                {
                    builder.MoveTo(start.X, start.Y);
                }
                else
                {
                    builder.LineTo(start.X, start.Y);
                }

                // A conic weighted by the cosine of half the turn is an arc of a circle.
                builder.ConicTo(corner.X, corner.Y, end.X, end.Y, (before.Direction + after.Direction).Length() / 2);
            }

            builder.Close();
        }

        return builder.Detach();
    }
}
