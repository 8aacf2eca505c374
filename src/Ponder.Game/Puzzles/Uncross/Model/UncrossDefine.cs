namespace Ponder.Puzzles.Uncross;

/// <summary>The constants of the untangle puzzle. Play coordinates are world units, with y up.</summary>
public static class UncrossDefine
{
    public const int UNCROSS_COLOR_COUNT = 3;

    /// <summary>The squared distance below which a touch picks a point.</summary>
    public const float POINT_SELECT_CHECK_RANGE_SQRT = 0.25f;

    /// <summary>The squared distance up to which a tutorial's drop is near enough.</summary>
    public const float GUIDE_END_POS_RANGE_SQRT = 0.5f;

    /// <summary>The tutorial hand's seconds for each unit of its way.</summary>
    public const float GUIDE_SECONDS_PER_UNIT = 0.4f;

    public const string SOUND_MOVE_POINT_PATH = "Sound/Uncross/MovePoint";

    public static readonly Vector2 GAME_RANGE_START = new(-3, -3.77f), GAME_RANGE_SIZE = new(6, 8.4f);

    /// <summary>A position of a level file in play coordinates.</summary>
    public static Vector2 ToPlay(Position2D pos) => GAME_RANGE_START + new Vector2(pos.x, 1 - pos.y) * GAME_RANGE_SIZE;

    public static string GetGuideText(StageId stage) => stage.Key == "1_1" ? GameText.UNCROSS_1 : "";
}
