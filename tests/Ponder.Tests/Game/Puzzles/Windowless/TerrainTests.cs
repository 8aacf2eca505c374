/*
 * Checks destructible terrain by measuring it: outlines, mesh and colliders are compared with
 * areas and lengths worked out from the cutting polygon. Some tests call ExecuteClip directly,
 * while the pointer and the ball heap cut through actors that need a running game. Outline points
 * are whole numbers, 100,000 to a unit, so ToPolygon turns them back into units before areas are
 * added up.
 */
using Ponder.Puzzles.Windowless;

namespace Ponder.Tests;

public sealed class TerrainTests
{
    [Theory]
    [InlineData(3, 3, 0.5, 1)] // A hole inside one block.
    [InlineData(4, 4, 1.5, 1)] // Across four.
    [InlineData(3, 3, 2.5, 1)] // A whole block goes.
    [InlineData(0, 3, 1, 0.5)]
    [InlineData(-2, 3, 1, 0)]
    public void ACutRemovesItsAreaFromOutlinesAndMeshAndLinesItWithColliders(float x, float y, float radius, float share)
    {
        // Four by four blocks of side 2 make a square with an area of 64 and a rim of 32.
        var terrain = new DestructibleTerrain(blockSize: 2, 4, 4);
        var clip = new CircleClip(new Vector2(x, y), radius, Segments: 24);
        terrain.ExecuteClip(clip);

        // The clip is a polygon of 24 edges, so the expected area comes from its own vertices and
        // not from πr².
        var cut = ToPolygon(clip.GetVertices());
        Assert.Equal(64 - cut.Area * share, Area(terrain), tolerance: 0.001);
        Assert.Equal(Area(terrain), FaceArea(terrain), tolerance: 0.001);

        // With its centre on the border, the cut opens a gap of one diameter in the rim: 32 - 2 =
        // 30. The expected sum has no part for the edges between blocks, so a collider along a
        // seam would fail the test.
        var rim = share == 0.5 ? 32 - 2 * radius : 32;
        var colliders = terrain.blocks.SelectMany(block => block.colliders).Sum(chain => new Polyline(chain).Length);
        Assert.Equal(rim + cut.Edges.Sum(edge => edge.Length) * share, colliders, tolerance: 0.001);
    }

    [Fact]
    public void ManyCutsLeaveWhatOneCutOfThemAllWould()
    {
        // The fixed seed makes each run cut the same places, so a failure can be repeated.
        var (terrain, random) = (new DestructibleTerrain(blockSize: 2, 4, 4), new Random(1));
        var left = new Region(Polygon.Of(new Rect(0, 0, 8, 8)));
        for (var i = 0; i < 60; i++)
        {
            var from = new Vector2(random.NextSingle(), random.NextSingle()) * 8;
            var clip = new CapsuleClip(from, from + Vectors.FromAngle(random.Next(360), i % 2 == 0 ? 0.2f : 2.5f), 0.2f, Segments: 10);
            terrain.ExecuteClip(clip);
            // Region takes away the same shapes without any division into blocks, which gives an
            // independent area to compare with.
            left = left.Except(new Region(ToPolygon(clip.GetVertices())));
        }

        Assert.Equal(left.Area, Area(terrain), tolerance: 0.01);
        Assert.Equal(left.Area, FaceArea(terrain), tolerance: 0.01);
        // Equal areas could hide outlines that cross, so the edges of all rings in a block are
        // tested against each other.
        Assert.All(terrain.blocks, block =>
        {
            var edges = block.Polygons.SelectMany(ring => ToPolygon(ring).Edges).ToList();
            Assert.DoesNotContain(edges, edge => edges.Exists(other => edge.Crosses(other)));
        });
    }

    [Fact]
    public void SimplifyingThinsOutlinesButKeepsTheSeams()
    {
        DestructibleTerrain[] terrains = [new(blockSize: 2, 2, 1), new(blockSize: 2, 2, 1, simplifyEpsilonPercent: 2)];
        Array.ForEach(terrains, terrain => terrain.ExecuteClip(new CircleClip(new Vector2(2.1f, 1), 0.8f, Segments: 100)));
        // The seam between the two blocks lies at x = 2, stored as 200,000. Simplifying must leave
        // the same points there on both sides, or a crack would open.
        static IEnumerable<long> Seam(DestructibleBlock block) => block.Polygons[0].Where(p => p.X == 200_000).Select(p => p.Y).Order();

        Assert.InRange(terrains[1].blocks[1].Polygons[0].Length, 8, terrains[0].blocks[1].Polygons[0].Length / 2);
        Assert.Equal(Seam(terrains[1].blocks[0]), Seam(terrains[1].blocks[1]));
        // Block 4 is the middle one of nine and has neighbours on all sides, so it has no open
        // edge to line.
        Assert.Empty(new DestructibleTerrain(1, 3, 3).blocks[4].colliders);
        Assert.Empty(new DestructibleTerrain(1, isEditor: true).blocks);
    }

    /// <summary>The pointer is followed once a frame: one that goes out and comes back within a frame has hardly moved.</summary>
    [Fact]
    public void ThePointerDigsOnceItHasMovedFarEnoughInAFrame()
    {
        using var game = HeadlessGame.StartBare();
        // The shift of -5 centres the ten by ten terrain on the origin, where the pointer first
        // goes down.
        var terrain = new DestructibleTerrain(blockSize: 1) { Position = new Vector2(-5) };
        var camera = Stage.Root.Add(new Camera());
        Actor.Spawn(new RuntimeCircleClipper(terrain, camera));

        game.PointerDown(camera.ToStage(default));
        var dug = Area(terrain);
        Assert.Equal(100 - Polygon.Regular(10, default, 0.6f).Area, dug, tolerance: 0.001);
        game.MoveTo(camera.ToStage(new Vector2(0.06f, 0)));
        Assert.Equal(dug, Area(terrain));
        game.MoveTo(camera.ToStage(new Vector2(0.12f, 0)));
        // The swipe starts from the last dig and not from the skipped move to 0.06, so it is 0.12
        // long and 1.2 wide, twice the radius.
        Assert.Equal(dug - 0.12 * 1.2, Area(terrain), tolerance: 0.001);

        dug = Area(terrain);
        Pointer.Post(new PointerSample(PointerPhase.Move, camera.ToStage(new Vector2(2, 0))));
        Pointer.Post(new PointerSample(PointerPhase.Move, camera.ToStage(new Vector2(0.17f, 0))));
        // Both samples arrive before this one step, so the trip to 2 is not seen, and 0.17 is just
        // 0.05 from the last dig.
        game.Step();
        Assert.Equal(dug, Area(terrain));
    }

    /// <summary>
    /// Whether a swipe rebuilds a block lies in the block's distance from the swipe's endless line, less the radius, and
    /// a share of the block's side that depends on the swipe's direction: a square is widest across its diagonal.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2.5f, true)] // Straight across, the block may lie 0.6 + 1 / (cos 45° × 0.714) away.
    [InlineData(1, 0, 2.65f, false)]
    [InlineData(0, 1, 2.5f, true)]
    [InlineData(1, 1, 1.95f, true)] // Diagonally, 0.6 + 1 / 0.714.
    [InlineData(1, 1, 2.05f, false)]
    [InlineData(-1, 1, 1.95f, true)]
    [InlineData(-1, 1, 2.05f, false)]
    public void ASwipeRebuildsTheBlocksNearItsLine(float dx, float dy, float distance, bool isReached)
    {
        var (from, step) = (new Vector2(3, 2), new Vector2(dx, dy));
        var clip = new CapsuleClip(from, from + step, Radius: 0.6f, Segments: 10);
        // Five steps along puts the block well past the swipe's end, so its distance from the line
        // has to decide. In the first case the bound is 0.6 + 1 / 0.505, about 2.58, which lies
        // between the tested 2.5 and 2.65.
        var beside = from + (5 * step) + (Vector2.Normalize(new Vector2(-dy, dx)) * distance);
        Assert.Equal(isReached, clip.CheckBlockOverlapping(beside, size: 1));
    }

    [Fact]
    public void AHeapOfBallsGetsAHollowAndATipACurve()
    {
        using var game = HeadlessGame.StartBare();
        var terrain = new DestructibleTerrain(blockSize: 1);
        var heap = new SetBallMaterial(terrain, new Vector3(5, 5, 0)) { ballMaterial = "red", ballNum = 3, diameter = 2, isEnd = true };
        heap.SetAll();
        Actor.Spawn(heap.Clipper!);
        game.Step();
        Assert.Equal(("red终点", 3, 4.6f), (heap.Name, heap.Balls.Count, heap.Balls[0].Position.Y));
        // The hollow takes away 4π, the area of a circle of radius 2. The tolerance leaves room
        // for a circle made of straight edges.
        Assert.Equal(100 - 4 * Math.PI, Area(terrain), tolerance: 0.02);

        var curve = new SandBallBeizer(default, new Vector3(4, 0, 0), new Vector3(2, 4, 0));
        var logged = game.Logged.Count;
        curve.CreateBezier("");
        curve.CreateBezier("two");
        // Two unusable inputs are given but only one message is logged, and neither adds a point.
        Assert.Equal(["请输入虚线个数"], game.Logged.Skip(logged).Select(entry => entry.Message));
        Assert.Empty(curve.allPoints);
        curve.CreateBezier("2");
        // Two stretches need three points. The middle one, at t = 0.5, is a quarter of each end
        // plus half the control point: (1, 0) + (1, 2) = (2, 2).
        Assert.Equal([default, new(2, 2, 0), new(4, 0, 0)], curve.allPoints);
    }

    private static Polygon ToPolygon(IEnumerable<Vector2i> ring) => new(ring.Select(point => point.ToVector2f()));

    /// <summary>
    /// A hole's ring runs the other way round, so its signed area is negative and the sum subtracts
    /// it.
    /// </summary>
    private static double Area(DestructibleTerrain terrain) =>
        terrain.blocks.SelectMany(block => block.Polygons).Sum(ring => ToPolygon(ring).SignedArea);

    /// <summary>Face triangles run clockwise, and walls have no area when seen from the front.</summary>
    private static double FaceArea(DestructibleTerrain terrain) => terrain.blocks.Select(block => block.mesh).Sum(mesh =>
        mesh.Triangles.Chunk(3).Sum(corners => -new Polygon(corners.Select(i => mesh.Vertices[i].Position.AsVector2())).SignedArea));
}
