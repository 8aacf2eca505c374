namespace Ponder;

/// <summary>A point as level files write it: {"x": ..., "y": ...}.</summary>
public record struct Position2D(float x, float y)
{
    public static implicit operator Vector2(Position2D position) => new(position.x, position.y);

    public static implicit operator Position2D(Vector2 vector) => new(vector.X, vector.Y);
}
