using Ponder.Puzzles.Strokes;

namespace Ponder.Puzzles.OneLineCurve;

/// <summary>One level as its file stores it: the curves, and a solution in drawing order.</summary>
public sealed record OneLineCurveLevelData(List<OneLineCurveCurveData> lstCurve, List<OneLineCurveCurveDrawModel> lstTip)
{
    /// <summary>Reads a level text; throws when it cannot be played.</summary>
    public static OneLineCurveLevelData Parse(string text)
    {
        var level = Json.Read(text, OneLineCurveJson.Default.OneLineCurveLevelData);
        var (curves, tips) = level;
        LevelCheck.Require(curves is [_, ..] && !curves.Contains(null!), "The level lacks curves.");
        LevelCheck.Require(tips?.TrueForAll(tip => (uint)tip.curveIndex < curves.Count) == true, "A tip names no curve.");
        FigureCheck.RequireOnBoard(curves.SelectMany(c => new[] { c.point1, c.point2, c.controlPoint1, c.controlPoint2 }));
        return level;
    }
}
