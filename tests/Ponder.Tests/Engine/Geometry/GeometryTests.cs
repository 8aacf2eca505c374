/*
 * Pins down the geometry types with shapes small enough to work out by hand: segments, polygons,
 * regions, outlines, circles and curves. Several tests share an L-shaped polygon of area 12, a 4
 * by 4 square without its upper 2 by 2 quarter. Its vertex order and its extra point on a straight
 * edge both matter to the expected results.
 */
namespace Ponder.Tests;

public sealed class GeometryTests
{
    private static readonly Polygon Ell = new(new(0, 0), new(2, 0), new(4, 0), new(4, 2), new(2, 2), new(2, 4), new(0, 4));

    /// <summary>
    /// Each row gives another segment and what it shares with the one from (0, 0) to (4, 4). A
    /// single point is a segment of no length, and an empty array means nothing is shared.
    /// </summary>
    public static TheoryData<float[], float[]> Meetings => new()
    {
        { [2, 0, 0, 2], [1, 1, 1, 1] },
        { [3, 3, 3, 7], [3, 3, 3, 3] },
        { [4, 4, 5, 5], [4, 4, 4, 4] },
        { [6, 6, 1, 1], [1, 1, 4, 4] },
        { [5, 5, 6, 6], [] },
        { [0, 1, 4, 5], [] },
        { [3, 2, 9, 0], [] },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void SegmentsShareNothingAPointOrAStretch(float[] other, float[] shared)
    {
        static Segment? Read(float[] v) => v is [] ? null : new(new(v[0], v[1]), new(v[2], v[3]));

        Assert.Equal(Read(shared), new Segment(new(0, 0), new(4, 4)).Intersection(Read(other)!.Value));
    }

    [Fact]
    public void OffsetKeepsCornersSharpAndFollowsTheVertexOrder()
    {
        Vector2[] shrunk = [new(0.5f, 0.5f), new(2, 0.5f), new(3.5f, 0.5f), new(3.5f, 1.5f), new(1.5f, 1.5f), new(1.5f, 3.5f), new(0.5f, 3.5f)];
        var reversed = new Polygon(Ell.Points.Reverse());
        Assert.Equal(shrunk, Ell.Offset(-0.5f).Points);
        // A negative offset grows the reversed shape to 5 × 5 − 2 × 2 = 21, while `Inflate`
        // ignores the order and shrinks it to 3 × 3 − 2 × 2 = 5.
        Assert.Equal((21, 5), (reversed.Offset(-0.5f).Area, reversed.Inflate(-0.5f).Area));
    }

    [Fact]
    public void APolygonContainsOnlyWhatStaysClearOfItsEdges()
    {
        // The three corners lie inside the L, but the edge between the last two passes through
        // (2.5, 2.5), in the notch.
        var acrossTheNotch = new Polygon(new(1, 1), new(3.5f, 1.5f), new(1.5f, 3.5f));
        var inner = Ell.Inflate(-0.01f);
        Assert.Equal((true, false), (Ell.Contains(new Vector2(1, 2)), Ell.Contains(new Vector2(3, 3))));
        Assert.Equal((true, false, false), (Ell.Contains(inner), Ell.Contains(Ell), Ell.Contains(acrossTheNotch)));
        // `Intersects` is about edges meeting: a polygon wholly inside gives false, one that only
        // touches along x = 4 gives true.
        Assert.Equal((false, true), (Ell.Intersects(inner), Ell.Intersects(Ell.Translated(new(4, 0)))));
    }

    [Fact]
    public void RegionsClipAndTriangulate()
    {
        var pierced = new Region(Ell).Except(new(Polygon.Of(new(0.5f, 0.5f, 1, 1))));
        // Holes wind the other way, so the signed areas 12 and −1 add up to 11.
        Assert.Equal((11, 12, -1), (pierced.Area, pierced.Outlines.Single().SignedArea, pierced.Holes.Single().SignedArea));
        Assert.Equal(11, pierced.Triangulate().Sum(triangle => triangle.Area), 1e-4f);
        Assert.True(pierced.Intersect(new(Polygon.Of(new(2, 2, 2, 2)))).IsEmpty);
        Assert.Equal(0, new Region().PartCount);
    }

    [Fact]
    public void AnOutlineJoinsNeighboursAndKeepsHoles()
    {
        using var ring = Outline.Of(Cell.Grid(3, 3).Where(cell => cell != new Cell(1, 1)), 100, inset: 4, radius: 20);
        Assert.True(ring.Contains(100, 50));
        // In turn: the hole, the inset beside the hole, the inset at the outer edge, and a corner
        // cut off by the rounding.
        Assert.All(new Vector2[] { new(150, 150), new(150, 98), new(2, 150), new(6, 6) }, at => Assert.False(ring.Contains(at.X, at.Y)));

        var centres = Enumerable.Range(0, 6).Select(i => Vectors.FromAngle(30 + 60 * i, 47.3f * MathF.Sqrt(3))).ToArray();
        using var hexagons = Outline.Of(centres.Append(default).Select(centre => Polygon.Regular(6, centre, 47.3f)), 3, 10);
        // Half of each centre is the middle of the edge shared with the hexagon at the origin,
        // where an unjoined pair would leave a gap.
        Assert.All(centres, centre => Assert.True(hexagons.Contains(centre.X / 2, centre.Y / 2)));
    }

    [Fact]
    public void CirclesMeetInUpToTwoPoints()
    {
        var circle = new Circle(default, 5);
        Assert.Equal([new(4, 3), new(4, -3)], circle.Intersections(new(new(8, 0), 5)));
        Assert.Equal([new(5, 0)], circle.Intersections(new(new(8, 0), 3)));
        Assert.Empty(circle.Intersections(new(new(1, 0), 1)));
    }

    [Fact]
    public void CurvesKnowTheirLengthAndDirection()
    {
        var arch = new Bezier(new(0, 0), new(0, 1), new(1, 1), new(1, 0));
        Assert.Equal(2, arch.Length, 1e-4f);
        Assert.Equal(1, arch.Slice(0.5f, 1).Length, 1e-4f);
        Assert.Equal(Vector2.UnitX, arch.TangentAt(0.5f));
        // With the first control point on the start the derivative there is zero, so the direction
        // must come from the second one, at (1, 1).
        Assert.Equal(45, (arch with { Control1 = arch.Start }).TangentAt(0).Angle(), 0.1f);

        Vector2[] corners = [new(0, 0), new(4, 0), new(4, 4)];
        Assert.Equal(corners, Curves.Smooth(corners, 3).Where((_, i) => i % 4 == 0));
    }
}
