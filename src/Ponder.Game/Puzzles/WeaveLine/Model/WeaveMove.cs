namespace Ponder.Puzzles.WeaveLine;

/// <summary>A move: a line is picked up by its middle and dropped on a point.</summary>
public readonly record struct WeaveMove(WeaveStroke Line, int Point)
{
    /// <summary>Reads a level file's [p1, p2, point].</summary>
    public static WeaveMove Of(int[] points) => new(WeaveStroke.Of(points), points[2]);
}
