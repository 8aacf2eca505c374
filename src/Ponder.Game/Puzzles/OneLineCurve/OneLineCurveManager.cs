/*
 * Reads a level text, loads it into the shared model and names the window to play it in.
 */
namespace Ponder.Puzzles.OneLineCurve;

/// <summary>The way into a level of curves.</summary>
public sealed class OneLineCurveManager : PuzzleEntry<OneLineCurveLevelData>
{
    public override OneLineCurveModel Model => OneLineCurveModel.inst;

    protected override OneLineCurveLevelData Parse(string text) => OneLineCurveLevelData.Parse(text);

    protected override void Fill(OneLineCurveLevelData level, StageId stage)
    {
        Model.Init(level);
        // Init leaves this flag alone, so it is set for each level: true for "1_1", else false.
        Model.isGuideLevel = OneLineCurveDefine.LST_GUIDE_LEVEL.Contains(stage.Key);
    }

    protected override WindowId WindowOf(OneLineCurveLevelData level) => WindowId.ONE_LINE_CURVE;
}
