namespace Ponder.Engine.Geometry;

/// <summary>Tiles that meet edge to edge. Their union needs no clipping: its edges are those that no two tiles share.</summary>
public static class Tiling
{
    /// <summary>The edge of the union of clockwise tiles, as rings of true corners only. Holes run the other way.</summary>
    public static List<Polygon> Boundary(IReadOnlyList<Polygon> tiles)
    {
        // Corners that should coincide miss each other by rounding, so each stands for the first one found near it.
        var tolerance = tiles[0].Edge(0).Length / 100;
        List<Vector2> corners = [];
        var edges = tiles.SelectMany(tile => tile.Edges).Select(edge => (From: Weld(edge.A), To: Weld(edge.B))).ToList();
        var shared = edges.Select(edge => (edge.To, edge.From)).ToHashSet();
        edges.RemoveAll(shared.Contains);

        List<Polygon> rings = [];
        var leaving = edges.ToLookup(edge => edge.From);
        HashSet<(Vector2, Vector2)> walked = [];
        foreach (var first in edges.Where(edge => !walked.Contains(edge)))
        {
            List<Vector2> ring = [];
            for (var edge = first; walked.Add(edge);)
            {
                // Where tiles touch only at a corner, the sharpest turn to the right stays with the same tile.
                var heading = edge.To - edge.From;
                edge = leaving[edge.To].MaxBy(next => heading.AngleTo(next.To - next.From));
                if (Math.Abs(heading.AngleTo(edge.To - edge.From)) > 1)
                {
                    ring.Add(edge.From);
                }
            }

            rings.Add(new Polygon(ring));
        }

        return rings;

        Vector2 Weld(Vector2 point)
        {
            foreach (var corner in corners)
            {
                if (Vector2.DistanceSquared(corner, point) < tolerance * tolerance)
                {
                    return corner;
                }
            }

            corners.Add(point);
            return point;
        }
    }
}
