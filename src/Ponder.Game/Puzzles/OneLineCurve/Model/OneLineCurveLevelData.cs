using System.Text.Json.Serialization;

namespace Ponder.Puzzles.OneLineCurve;

/// <summary>One level as its file stores it: the curves, and a solution in drawing order.</summary>
public sealed record OneLineCurveLevelData(List<OneLineCurveCurveData> lstCurve, List<CurveDraw> lstTip)
{
    [JsonIgnore]
    public bool IsPlayable =>
        lstCurve is [_, ..] && lstTip is not null && lstTip.TrueForAll(draw => draw.curveIndex >= 0 && draw.curveIndex < lstCurve.Count);
}
