namespace Ponder.Puzzles.FillOneLine;

/// <summary>The constants of the single line.</summary>
public static class FillOneLineDefine
{
    /// <summary>The side of a cell at its largest.</summary>
    public const float ColorFillSize = 106;

    /// <summary>The room that the board's cells are fitted into.</summary>
    public static readonly Vector2 BOARD_ROOM = new(560, 700);

    /// <summary>The cells that one hint adds.</summary>
    public const int ONCE_TIP_GRID_COUNT = 5;

    /// <summary>The guide's finger: its waits, and the time of its move to each further cell.</summary>
    public const float GUIDE_WAIT = 0.5f, GUIDE_SECONDS_PER_CELL = 0.15f;

    /// <summary>The guide's finger stands this far from the middles of the cells.</summary>
    public static readonly Vector2 GUIDE_FINGER_OFFSET = new(-20, -25);

    public const string SOUND_MOVE = "Sound/FillOneLine/move";
    public const string SOUND_CLEAR = "Sound/FillOneLine/clear";

    /// <summary>The seconds that the line takes for a cell as it runs to a touched cell, as it is drawn back, and for a hint.</summary>
    public const float FILL_SECONDS_PER_CELL = 0.02f, CLEAR_SECONDS_PER_CELL = 0.03f, TIP_SECONDS_PER_CELL = 0.01f;

    /// <summary>On a win the board grows to this share of its size and back, each way in <see cref="COMPLETE_SCALE_TIME"/>.</summary>
    public const float COMPLETE_SCALE = 1.1f, COMPLETE_SCALE_TIME = 0.3f;

    /// <summary>The stages with a guide, each as game, mode and stage.</summary>
    public static readonly IReadOnlyList<string> GUIDE_LEVEL_LIST = ["13_1_1"];
}
