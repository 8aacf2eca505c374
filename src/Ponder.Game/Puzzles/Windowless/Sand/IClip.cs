namespace Ponder.Puzzles.Windowless;

/// <summary>A shape to cut out of a terrain, in the terrain's coordinates.</summary>
public interface IClip
{
    Rect GetBounds();

    IReadOnlyList<Vector2i> GetVertices();

    /// <summary>Whether the square of a side around a point may meet the shape.</summary>
    bool CheckBlockOverlapping(Vector2 p, float size);
}
