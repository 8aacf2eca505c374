using System.Globalization;

namespace Ponder.Puzzles.Windowless;

/// <summary>For laying out a level: the curve of a tip, from its start to its end, bent towards a middle point.</summary>
public sealed class SandBallBeizer(Vector3 start, Vector3 end, Vector3 middle)
{
    private readonly float _z = start.Z;

    public Vector3 p1 { get; set; } = start;

    public Vector3 p2 { get; set; } = end;

    public Vector3 p3 { get; set; } = middle;

    /// <summary>The number of segments.</summary>
    public int nultiple { get; private set; } = 5;

    public IReadOnlyList<Vector3> allPoints { get; private set; } = [];

    /// <summary>Straightens the curve, in the plane in which it began.</summary>
    public void Algin()
    {
        (p1, p2) = (p1 with { Z = _z }, p2 with { Z = _z });
        p3 = (p1 + p2) / 2;
        SetBezier();
    }

    public void SetBezier() => CreatTwoBezierCurve(p1, p2, p3);

    /// <summary>
    /// Makes the curve with a number of segments as it was typed, or asks for one. A text that is not a count of segments
    /// leaves the curve as it is.
    /// </summary>
    public void CreateBezier(string lineNum)
    {
        if (lineNum.Length == 0)
        {
            Log.Info("请输入虚线个数");
            return;
        }

        if (!int.TryParse(lineNum, CultureInfo.InvariantCulture, out var segments) || segments < 1)
        {
            return;
        }

        nultiple = segments;
        SetBezier();
    }

    public void CreatTwoBezierCurve(Vector3 startPoint, Vector3 endPoint, Vector3 middlePoint) => allPoints =
    [
        .. from step in Enumerable.Range(0, nultiple + 1)
           let t = (float)step / nultiple
           select Vector3.Lerp(Vector3.Lerp(startPoint, middlePoint, t), Vector3.Lerp(middlePoint, endPoint, t), t),
    ];
}
