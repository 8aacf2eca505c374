using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;
using Nts = NetTopologySuite.Geometries;

namespace Ponder.Engine.Geometry;

/// <summary>Any part of the plane with straight edges: it may have holes, and be in several pieces.</summary>
public sealed class Region
{
    private static readonly GeometryFactory Factory = new();
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 20 };

    private readonly Nts.Geometry _shape;

    /// <summary>The union of polygons.</summary>
    public Region(params IEnumerable<Polygon> polygons)
        : this(OverlayNGRobust.Union([Factory.CreatePolygon(), .. polygons.Where(polygon => polygon.Count > 2).Select(ToShape)]))
    {
    }

    /// <summary>Drops the lines and points that clipping leaves where two shapes only touch.</summary>
    private Region(Nts.Geometry shape) => _shape = Factory.CreateMultiPolygon([.. PartsOf(shape)]);

    public bool IsEmpty => _shape.IsEmpty;

    public float Area => (float)_shape.Area;

    /// <summary>The number of pieces; two that meet only at a corner are separate.</summary>
    public int PartCount => _shape.NumGeometries;

    /// <summary>The outer edge of each piece, with a positive signed area.</summary>
    public IEnumerable<Polygon> Outlines => PartsOf(_shape).Select(part => ToPolygon(part.Shell, positive: true));

    /// <summary>The edge of each hole, with a negative signed area.</summary>
    public IEnumerable<Polygon> Holes => PartsOf(_shape).SelectMany(part => part.Holes).Select(hole => ToPolygon(hole, positive: false));

    public Region Union(Region other) => Combine(other, SpatialFunction.Union);

    public Region Intersect(Region other) => Combine(other, SpatialFunction.Intersection);

    public Region Except(Region other) => Combine(other, SpatialFunction.Difference);

    /// <summary>Grows on every side, or shrinks by a negative margin; corners stay sharp, and thin parts vanish.</summary>
    public Region Inflate(float margin) => new(_shape.Buffer(margin, SharpCorners));

    /// <summary>Drops the vertices that lie within a tolerance of a straight edge.</summary>
    public Region Simplify(float tolerance = 1e-4f) => new(DouglasPeuckerSimplifier.Simplify(_shape, tolerance));

    /// <summary>Whether a point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => _shape.Intersects(Factory.CreatePoint(new Coordinate(point.X, point.Y)));

    public IEnumerable<Polygon> Triangulate() =>
        PartsOf(PolygonTriangulator.Triangulate(_shape)).Select(triangle => ToPolygon(triangle.Shell, positive: true));

    internal static IEnumerable<Nts.Polygon> PartsOf(Nts.Geometry shape) =>
        PolygonExtracter.GetPolygons(shape).Cast<Nts.Polygon>().Where(part => !part.IsEmpty);

    private static Nts.Geometry ToShape(Polygon polygon)
    {
        var shape = Factory.CreatePolygon([.. polygon.Points.Append(polygon[0]).Select(point => new Coordinate(point.X, point.Y))]);
        return shape.IsValid ? shape : GeometryFixer.Fix(shape);
    }

    private static Polygon ToPolygon(LinearRing ring, bool positive)
    {
        var points = ring.Coordinates.SkipLast(1).Select(point => new Vector2((float)point.X, (float)point.Y));
        return new(ring.IsCCW == positive ? points : points.Reverse());
    }

    private Region Combine(Region other, SpatialFunction function) => new(OverlayNGRobust.Overlay(_shape, other._shape, function));
}
