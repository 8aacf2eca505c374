namespace Ponder.Puzzles.OneLineCurve;

/// <summary>A straight or a cubic Bézier curve, in level units. A one-way curve runs from the first point to the second.</summary>
public sealed record OneLineCurveCurveData(
    bool isBezier,
    Vector2 point1,
    Vector2 point2,
    Vector2 controlPoint1 = default,
    Vector2 controlPoint2 = default,
    bool isOneWay = false,
    bool isDoubleLink = false);
