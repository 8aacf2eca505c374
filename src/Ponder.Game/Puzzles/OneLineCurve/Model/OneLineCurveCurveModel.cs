/*
 * Pairs a curve's stored data with its geometry and the number of passes drawn over it, and
 * measures how near a touch is. Straight curves are projected on directly, bent ones compared with
 * samples taken once at construction.
 */
namespace Ponder.Puzzles.OneLineCurve;

/// <summary>A curve in play.</summary>
public sealed class OneLineCurveCurveModel
{
    private readonly Vector2[] _samples;

    public OneLineCurveCurveModel(OneLineCurveCurveData data)
    {
        Data = data;
        curve = data.isBezier
            ? new Bezier(data.point1, data.controlPoint1, data.controlPoint2, data.point2)
            : new Segment(data.point1, data.point2);
        _samples = data.isBezier ? curve.Sample((int)(curve.Length * OneLineCurveDefine.SMOOTHNESS)) : [];
    }

    public OneLineCurveCurveData Data { get; }

    public ICurve curve { get; }

    public int drawCount { get; internal set; }

    public int PassesLeft => (Data.isDoubleLink ? 2 : 1) - drawCount;

    /// <summary>How far a point is from the curve, and the parameter at which it is nearest.</summary>
    public float GetDistanceSquared(Vector2 point, out double t)
    {
        if (curve is Segment segment)
        {
            // A touch past an end counts as at that end: a projection of 1.3 gives t = 1.
            t = Math.Clamp(segment.Project(point), 0, 1);
            return Vector2.DistanceSquared(point, segment.PointAt((float)t));
        }

        var nearest = 0;
        for (var i = 1; i < _samples.Length; i++)
        {
            nearest = Vector2.DistanceSquared(point, _samples[i]) < Vector2.DistanceSquared(point, _samples[nearest]) ? i : nearest;
        }

        // The index as a share of the last one: sample 4 of 0 to 8 gives 0.5.
        t = (double)nearest / (_samples.Length - 1);
        return Vector2.DistanceSquared(point, _samples[nearest]);
    }
}
