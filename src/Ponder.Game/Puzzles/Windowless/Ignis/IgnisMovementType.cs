namespace Ponder.Puzzles.Windowless;

/// <summary>The ways in which a shape moves by itself.</summary>
public enum IgnisMovementType
{
    NONE = 0,
    PING_PONG = 1,
    SCALE = 2,
}
