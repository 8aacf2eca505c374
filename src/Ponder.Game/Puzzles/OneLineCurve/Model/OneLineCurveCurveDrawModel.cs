namespace Ponder.Puzzles.OneLineCurve;

/// <summary>One pass over a curve: a step of the solution or of the player's stroke.</summary>
public readonly record struct OneLineCurveCurveDrawModel(int curveIndex, bool isReverse)
{
    /// <summary>The curve's parameter when a share of this pass is done.</summary>
    public double ParameterAt(double share) => isReverse ? 1 - share : share;
}
