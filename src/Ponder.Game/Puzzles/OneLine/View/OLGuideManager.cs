namespace Ponder.Puzzles.OneLine;

/// <summary>The texts of the stages that bring in a new rule, and the tutorial finger's round.</summary>
public static class OLGuideManager
{
    /// <summary>The finger's waits, and the time it takes from one point to the next.</summary>
    public const float FINGER_WAIT = 0.5f, FINGER_MOVE_TIME = 2;

    /// <summary>The finger stands this far from the points it runs between.</summary>
    public static readonly Vector2 FINGER_OFFSET = new(23, 18);

    public static string? GetGuideTip(StageId stage) => (stage.Game, stage.Key) switch
    {
        (GameName.ONE_LINE, "1_1") => GameText.OL_GUIDE_1_1,
        (GameName.ONE_LINE, "1_10") => GameText.OL_GUIDE_1_10,
        (GameName.ONE_LINE, "2_10") => GameText.OL_GUIDE_2_10,
        (GameName.ONE_LINE_EXTEND, "2_26") => GameText.OL_EXTEND_GUIDE_2_26,
        (GameName.ONE_LINE_EXTEND, "3_1") => GameText.OL_EXTEND_GUIDE_3_51,
        _ => null,
    };
}
