using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using Nts = NetTopologySuite.Geometries;

namespace Ponder.Engine.Geometry;

/// <summary>A <see cref="Region"/> on whole coordinates: what two neighbours share of an edge stays exactly the same in both.</summary>
public sealed class IntegerRegion
{
    private static readonly GeometryFactory Factory = new(new PrecisionModel(scale: 1));

    private readonly Nts.Geometry _shape = Factory.CreatePolygon();

    /// <summary>The area within rings that do not cross. Those that run the other way than the largest are holes.</summary>
    public IntegerRegion(params IEnumerable<IReadOnlyList<Vector2i>> rings)
    {
        var closed = rings.Where(ring => ring.Count > 2).Select(Close).OrderByDescending(Area.OfRing).ToList();
        foreach (var ring in closed)
        {
            var isSolid = Math.Sign(Area.OfRingSigned(ring)) == Math.Sign(Area.OfRingSigned(closed[0]));
            var inside = GeometryFixer.Fix(Factory.CreatePolygon(ring));
            _shape = Combine(_shape, inside, isSolid ? SpatialFunction.Union : SpatialFunction.Difference);
        }
    }

    private IntegerRegion(Nts.Geometry shape) => _shape = shape;

    /// <summary>Each outline, with a positive signed area, and then its holes, with a negative one.</summary>
    public IEnumerable<Vector2i[]> Rings =>
        Region.PartsOf(_shape).SelectMany(part =>
            part.Holes.Select(hole => Open(hole, positive: false)).Prepend(Open(part.Shell, positive: true)));

    public IntegerRegion Except(IntegerRegion other) => new(Combine(_shape, other._shape, SpatialFunction.Difference));

    /// <summary>Triangles that cover the region and leave its holes open, each with a negative signed area.</summary>
    public IEnumerable<Vector2i[]> Triangulate() =>
        Region.PartsOf(PolygonTriangulator.Triangulate(_shape)).Select(triangle => Open(triangle.Shell, positive: false));

    private static MultiPolygon Combine(Nts.Geometry a, Nts.Geometry b, SpatialFunction function) =>
        Factory.CreateMultiPolygon([.. Region.PartsOf(OverlayNG.Overlay(a, b, function, Factory.PrecisionModel))]);

    private static Coordinate[] Close(IReadOnlyList<Vector2i> ring) =>
        [.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))];

    private static Vector2i[] Open(LinearRing ring, bool positive)
    {
        var points = ring.Coordinates.SkipLast(1).Select(point => new Vector2i((long)point.X, (long)point.Y));
        return [.. ring.IsCCW == positive ? points : points.Reverse()];
    }
}
