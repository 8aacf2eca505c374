namespace Ponder.Puzzles.Escape;

/// <summary>The way in which a bar is moved.</summary>
public enum EscapeDirection
{
    None,
    Up,
    Left,
    Right,
    Down,
}
