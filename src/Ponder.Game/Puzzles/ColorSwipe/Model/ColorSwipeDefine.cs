namespace Ponder.Puzzles.ColorSwipe;

/// <summary>The constants of the brushes.</summary>
public static class ColorSwipeDefine
{
    public const string MOVE_SOUND_PATH = "Sound/ColorSwipe/move";

    /// <summary>The values of a wall and of a bare cell. From 0 up, a value is a colour.</summary>
    public const int GRID_CANT_BRUSH = -2, GRID_NO_COLOR = -1;

    public const float TWEEN_TIME_PER_GRID = 0.02f;

    /// <summary>The square of the shortest movement that is a swipe.</summary>
    public const float SWIPE_RESPONSE_DISTANCE_SQRT = 625;

    /// <summary>Each swipe as a step on the screen.</summary>
    public static readonly IReadOnlyDictionary<Direction, Cell> Steps = new Dictionary<Direction, Cell>
    {
        [Direction.UP] = Cell.Up,
        [Direction.DOWN] = Cell.Down,
        [Direction.LEFT] = Cell.Left,
        [Direction.RIGHT] = Cell.Right,
    };
}
