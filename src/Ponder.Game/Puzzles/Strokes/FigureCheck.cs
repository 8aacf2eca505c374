namespace Ponder.Puzzles.Strokes;

/// <summary>What both level formats ask of their coordinates.</summary>
public static class FigureCheck
{
    /// <summary>Well beyond the screen, since a control point may lie outside it.</summary>
    private const float MaxReach = 20;

    public static void RequireOnBoard(IEnumerable<Vector2> points) =>
        LevelCheck.Require(points.All(point => point.Length() <= MaxReach), "A point lies far off the board.");
}
