namespace Ponder.Workshop;

/// <summary>Up to 128 clockwise tiles that meet edge to edge, numbered so that a set of them is a mask.</summary>
public sealed class TileBoard
{
    private readonly UInt128[] _neighbours;

    /// <summary>For each tile, the number and the angle of each of its corners.</summary>
    private readonly (int Node, int Degrees)[][] _corners;
    private readonly Dictionary<Vector2, int> _nodes = [];

    public TileBoard(IEnumerable<Polygon> tiles)
    {
        Tiles = [.. tiles];
        All = Where(_ => true);
        _corners = Array.ConvertAll(Tiles, tile => Enumerable.Range(0, tile.Count).Select(corner => CornerOf(tile, corner)).ToArray());
        _neighbours = Array.ConvertAll(Tiles, tile => Where(other => other.Points.Count(tile.Points.Contains) == 2));
    }

    public Polygon[] Tiles { get; }

    public UInt128 All { get; }

    /// <summary>
    /// The symmetric figures that tiles can be stamped into: in one piece, as large as all the tiles, and with few corners.
    /// </summary>
    /// <returns>The numbers of each figure's tiles.</returns>
    public static List<int[]> Figures(IReadOnlyList<Polygon> tiles, int maxCorners)
    {
        var box = Rect.Enclosing([.. tiles.SelectMany(tile => tile.Points)]);
        var middles = tiles.Select(tile => tile.Centroid - box.Center).ToList();
        var random = new Random(tiles.Count);
        return
        [
            .. Enumerable.Range(0, 600)
                .Select(_ => Silhouette.Draw(random, box.Size / 2))
                .Prepend(Silhouette.Box(box.Size / 2))
                .Select(figure => Enumerable.Range(0, tiles.Count).Where(tile => figure.Contains(middles[tile])).ToArray())
                .DistinctBy(figure => string.Join(' ', figure))
                .Where(figure => figure.Length >= 0.55 * tiles.Count)
                .Where(figure => IsNeat(Tiling.Boundary([.. figure.Select(tile => tiles[tile])]))),
        ];

        bool IsNeat(List<Polygon> rings)
        {
            var corners = rings.SelectMany(ring => ring.Points).ToList();
            return rings.Where(ring => ring.SignedArea > 0).ToList() is [var outline] && outline.Bounds == box
                && corners.Count <= maxCorners && corners.Distinct().Count() == corners.Count
                && rings.All(ring => ring.Area >= 1);
        }
    }

    public UInt128 Where(Func<Polygon, bool> condition) =>
        Masks.Of(Enumerable.Range(0, Tiles.Length).Where(tile => condition(Tiles[tile])));

    /// <summary>The tiles outside a set that share an edge with it.</summary>
    public UInt128 Around(UInt128 mask) =>
        Masks.Members(mask).Aggregate(UInt128.Zero, (around, tile) => around | _neighbours[tile]) & ~mask;

    /// <summary>The connected parts of a set.</summary>
    public IEnumerable<UInt128> Parts(UInt128 mask)
    {
        while (mask != 0)
        {
            var part = Masks.FirstPart(mask, _neighbours);
            mask ^= part;
            yield return part;
        }
    }

    /// <summary>The edge of a set; see <see cref="Tiling.Boundary"/>.</summary>
    public List<Polygon> Rings(UInt128 mask) => Tiling.Boundary([.. Masks.Members(mask).Select(tile => Tiles[tile])]);

    /// <summary>The one ring around a set; null when it has holes, is in parts, or touches itself.</summary>
    public Polygon? Outline(UInt128 mask) => Rings(mask) is [var ring] && ring.Points.Distinct().Count() == ring.Count ? ring : null;

    /// <summary>A quick count of a set's corners: the points where its tiles make neither a straight nor a full angle.</summary>
    public int CountCorners(UInt128 mask)
    {
        Span<int> angles = stackalloc int[_nodes.Count];
        for (; mask != 0; mask &= mask - 1)
        {
            foreach (var (node, degrees) in _corners[Masks.First(mask)])
            {
                angles[node] += degrees;
            }
        }

        return angles.Length - angles.Count(0) - angles.Count(180) - angles.Count(360);
    }

    private (int Node, int Degrees) CornerOf(Polygon tile, int corner)
    {
        _nodes.TryAdd(tile[corner], _nodes.Count);
        return (_nodes[tile[corner]], (int)MathF.Round(180 - tile.Edge(corner - 1).Direction.AngleTo(tile.Edge(corner).Direction)));
    }
}
