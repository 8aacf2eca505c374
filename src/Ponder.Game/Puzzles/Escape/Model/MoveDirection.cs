namespace Ponder.Puzzles.Escape;

/// <summary>The axis along which a bar slides.</summary>
public enum MoveDirection
{
    Vertical = 3,
    Horizontal = 12,
}
