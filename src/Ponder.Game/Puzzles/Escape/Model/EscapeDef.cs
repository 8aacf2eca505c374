namespace Ponder.Puzzles.Escape;

/// <summary>The escape puzzle's constants.</summary>
public static class EscapeDef
{
    /// <summary>The side of a cell, in the room's coordinates.</summary>
    public const float BLOCK_EDGE = 100;

    /// <summary>The seconds that a cell takes for a snapping bar, for the hint's arrow and for the run out of the door.</summary>
    public const float BLOCK_MOVE_PER_DURATION = 0.5f, GUIDE_MOVE_PER_DURATION = 0.5f, FINISH_MOVE_PER_DURATION = 0.1f;

    /// <summary>A hint's ghost is its bar, seen through.</summary>
    public const float GHOST_ALPHA = 0.4f;

    public const int FRAME_RATE = 60;

    public const string SOUND_MOVE_END = "Sound/Escape/move_end", SOUND_ESCAPE = "Sound/Escape/escape";
}
