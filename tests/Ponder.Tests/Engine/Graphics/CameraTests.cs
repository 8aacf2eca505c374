/*
 * Checks the mapping between a camera's y-up world and the y-down stage, both ways.
 */
namespace Ponder.Tests;

public sealed class CameraTests
{
    [Fact]
    public void TheWorldPointsUpAndANodeIsUprightAgain()
    {
        using var game = HeadlessGame.StartBare();
        var camera = Stage.Root.Add(new Camera());
        var node = camera.Add(new WorldNode { Position = new(1, 2) });
        AssertNear(new(420, 368), camera.ToStage(new(1, 2)));
        AssertNear(new(430, 388), node.ToStage(new(10, 20)));

        List<Vector2> touched = [];
        camera.PointerDown += e => touched.Add(e.In(camera));
        // The numbers fit a stage centre of (320, 568): framing 4 units across gives 160 per unit,
        // so (480, 408) is (2 + 1, 1 + 1).
        camera.Frame(new Rect(0, 0, 4, 2));
        game.Tap(new Vector2(480, 408));
        AssertNear(new(3, 2), Assert.Single(touched));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 1e-3f);
}
