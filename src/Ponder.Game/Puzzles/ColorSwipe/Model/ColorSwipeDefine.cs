namespace Ponder.Puzzles.ColorSwipe;

/// <summary>The constants of the brushes.</summary>
public static class ColorSwipeDefine
{
    public const string MOVE_SOUND_PATH = "Sound/ColorSwipe/move";

    /// <summary>The values of a wall and of a bare cell. From 0 up, a value is a colour.</summary>
    public const int GRID_CANT_BRUSH = -2, GRID_NO_COLOR = -1;

    public const float TWEEN_TIME_PER_GRID = 0.02f;

    /// <summary>The play area, and the largest cell, in world units of 100 pixels. The fold puzzle has the same area.</summary>
    public static readonly Vector2 GAME_RANGE = new(5.8f, 7.5f);

    public const float MAX_GRID_SCALE = 1.5f;

    /// <summary>The side of a cell in world units: the board less its outer ring fits the play area.</summary>
    public static float GridSize(int width, int height) =>
        Math.Min(MAX_GRID_SCALE, Math.Min(GAME_RANGE.X / (width - 2), GAME_RANGE.Y / (height - 2)));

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
