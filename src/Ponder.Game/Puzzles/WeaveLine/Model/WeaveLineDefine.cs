namespace Ponder.Puzzles.WeaveLine;

/// <summary>The constants of the pattern puzzle, and the numbering of its points.</summary>
public static class WeaveLineDefine
{
    public const int COLUMN_COUNT = 5, LINE_COUNT = 5, POINT_COUNT = COLUMN_COUNT * LINE_COUNT;
    public const int COLOR_COUNT = 5;

    /// <summary>The number of moves that one tip reveals.</summary>
    public const int ONCE_TIP_STEP = 3;

    /// <summary>A stray drop points a beginner to reset until so many resets and tips have been used, and then to the tip.</summary>
    public const int RESET_GUIDE_COUNT = 3, TIP_GUIDE_COUNT = 5;

    /// <summary>The pixels between neighbouring points of the goal's small picture.</summary>
    public const float GOAL_POINT_DISTANCE = 30;

    /// <summary>The tutorial hand: its waits around the move, and its speed in pixels a second.</summary>
    public const float GUIDE_WAIT = 1, GUIDE_SPEED = 500;

    public const string SOUND_ADD_POINT = "Sound/WeaveLine/AddPoint";

    public static readonly IReadOnlyList<string> LST_GUIDE_LEVEL = ["1_1", "1_2", "5_1"];

    public static Cell GetPointColumnAndLine(int point) => Cell.FromIndex(point, COLUMN_COUNT);

    public static int GetPointIndex(Cell cell) => cell.ToIndex(COLUMN_COUNT);

    public static int GetMirrorPoint(int point) => point % COLUMN_COUNT + COLUMN_COUNT * (LINE_COUNT - 1 - point / COLUMN_COUNT);
}
