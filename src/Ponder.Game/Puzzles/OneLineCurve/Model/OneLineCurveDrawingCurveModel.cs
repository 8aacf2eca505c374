namespace Ponder.Puzzles.OneLineCurve;

/// <summary>A pass that is under way, and the curve's parameter that it has got to.</summary>
public readonly record struct OneLineCurveDrawingCurveModel(OneLineCurveCurveDrawModel Draw, double t)
{
    /// <summary>Within its first fifth a pass may still give way to another curve.</summary>
    public bool CanChangeToOtherCurve => Draw.isReverse ? t >= 0.8 : t <= 0.2;

    /// <summary>Four fifths of a curve count for the whole.</summary>
    public bool IsComplete => Draw.isReverse ? t <= 0.2 : t >= 0.8;
}
