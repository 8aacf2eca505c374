namespace Ponder.Puzzles.OneLineCurve;

/// <summary>The numbers and texts of the curve puzzle.</summary>
public static class OneLineCurveDefine
{
    public const int COLOR_COUNT = 5;
    public const int ONCE_TIP_STEP = 3;
    public const float AUTO_DRAW_ONC_CURVE_TIME = 0.5f;

    /// <summary>The guide's hand: the waits around its move, the time the move takes, and where it stands from the curve.</summary>
    public const float GUIDE_WAIT = 0.5f, GUIDE_MOVE_TIME = 0.5f;

    public static readonly Vector2 GUIDE_HAND_OFFSET = new(-25, -20);

    /// <summary>A reset or a tip lights every point for this long.</summary>
    public const float RESET_EFFECT_TIME = 1.0f;

    /// <summary>Samples to a unit of length, when a touch is matched to a bent curve.</summary>
    public const int SMOOTHNESS = 8;

    /// <summary>How near a point, in units, a touch must begin to start there.</summary>
    public const float START_REACH = 0.5f;

    public static readonly IReadOnlyList<string> LST_GUIDE_LEVEL = ["1_1"];

    public static string GetGuideTip(string level) => level switch
    {
        "2_36" => GameText.OL_GUIDE_2_10,
        "4_1" => GameText.OL_GUIDE_1_10,
        _ => "",
    };
}
