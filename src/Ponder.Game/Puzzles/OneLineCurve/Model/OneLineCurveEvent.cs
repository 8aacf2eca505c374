namespace Ponder.Puzzles.OneLineCurve;

/// <summary>What <see cref="OneLineCurveModel"/> announces.</summary>
public enum OneLineCurveEvent
{
    MAIN_COLOR_CHANGE,
    CURR_START_POINT_CHANGE,
    CURR_DRAWING_CURVE_UPDATE,

    /// <summary>Carries the curve's index.</summary>
    ADD_CURVE,

    /// <summary>Carries the <see cref="OneLineCurveCurveDrawModel"/> that was taken back.</summary>
    UNDO,
    RESET,
    TIP,
}
