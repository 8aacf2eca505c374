namespace Ponder.Puzzles.OneLine;

/// <summary>The texts of the stages that bring in a new rule.</summary>
public static class OLGuideManager
{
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
