namespace Ponder.Puzzles.MazeDash;

/// <summary>The dash maze's constants, and what a direction means on a grid.</summary>
public static class MazeDashDefine
{
    public const string CONFIG = "bundle/MazeDash/Config";
    public const string MAZE_DASH_PREFABS = "Prefabs/MazeDash/";
    public const string TRANSFER_EFFECT = "tuowei";

    /// <summary>The editor draws a relation as a red line this many pixels high.</summary>
    public const float RELATION_LINE_WIDTH = 1;
    public const string MAZE_DASH_SOUND = "Sound/MazeDash/";

    /// <summary>A player who is stuck is pointed to the reset button until the stored count reaches this.</summary>
    public const int RESET_GUIDE_COUNT = 3;

    /// <summary>The columns that a board shows at its design size; a wider board is scaled down to fit as many.</summary>
    public const float PLAYER_FRAME_SIZE = 5;

    /// <summary>The side of a cell at the design size.</summary>
    public const float GRID_SIZE = 112;

    /// <summary>The side of a cell on a board of so many columns.</summary>
    public static float CellSize(int colCount) => colCount > PLAYER_FRAME_SIZE ? GRID_SIZE * PLAYER_FRAME_SIZE / colCount : GRID_SIZE;

    /// <summary>After that, to the tip button until it reaches this.</summary>
    public const int TIP_GUIDE_COUNT = 5;

    public const uint NORMAL_WALL = 1, BREAKABLE_WALL = 2, DIRECTION = 3, TRANSFER = 4, KEY = 5, LOCK = 6;

    public static readonly IReadOnlyList<MazeDashDirection> Directions = Enum.GetValues<MazeDashDirection>();

    private static readonly Cell[] Steps = [Cell.Right, Cell.Down, Cell.Left, Cell.Up];

    public static MazeDashDirection DirectionOf(Cell step) => (MazeDashDirection)Array.IndexOf(Steps, step);

    public static Cell Step(this MazeDashDirection direction) => Steps[(int)direction];

    public static float Degrees(this MazeDashDirection direction) => 90 * (int)direction;

    public static MazeDashDirection Turned(this MazeDashDirection direction, int quarters) =>
        (MazeDashDirection)(((int)direction + quarters) & 3);

    public static MazeDashDirection GetReverseDirection(this MazeDashDirection direction) => direction.Turned(2);
}
