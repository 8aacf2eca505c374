namespace Ponder.Puzzles.ColorFill;

/// <summary>The constants of the snakes.</summary>
public static class ColorFillDefine
{
    /// <summary>The side of a cell at full scale.</summary>
    public const float ColorFillSize = 140;

    /// <summary>The largest share of <see cref="ColorFillSize"/> that a cell is shown at, so that a small board is not oversized.</summary>
    public const float MAX_SCALE = 0.8f;

    /// <summary>The alpha of the count on a number cell.</summary>
    public const float NUMBER_COUNT_ALPHA = 0.25f;

    /// <summary>How long the board takes no touch for each cell that a snake slides back.</summary>
    public const float RETRACT_SECONDS_PER_CELL = 0.03f;

    /// <summary>The room that the board's cells are fitted into.</summary>
    public static readonly Vector2 BOARD_ROOM = new(560, 700);

    /// <summary>The guide's finger: its waits, and its speed along the snake in pixels a second.</summary>
    public const float GUIDE_WAIT = 0.5f, GUIDE_SPEED = 600;

    /// <summary>The width that the editor's board is scaled to, at most <see cref="MAX_SCALE"/>; its rows play no part.</summary>
    public const float EDITOR_WIDTH = 560;

    public const string SOUND_MOVE = "Sound/colorfill/move";
    public const string SOUND_CLEAR = "Sound/colorfill/clear";

    /// <summary>On a win the board grows to this share of its size and back, each way in <see cref="COMPLETE_SCALE_TIME"/>.</summary>
    public const float COMPLETE_SCALE = 1.1f, COMPLETE_SCALE_TIME = 0.3f;
}
