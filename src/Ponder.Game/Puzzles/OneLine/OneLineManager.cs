/*
 * Turns a level text into a PathData, hands it with its stage to the shared OneLineModel, and
 * names the same play window for every level.
 */
namespace Ponder.Puzzles.OneLine;

/// <summary>The way into a one-stroke level.</summary>
public sealed class OneLineManager : PuzzleEntry<PathData>
{
    public override OneLineModel Model => OneLineModel.inst;

    protected override PathData Parse(string text)
    {
        var level = new PathData();
        level.ParseFromJson(text);
        return level;
    }

    protected override void Fill(PathData level, StageId stage) => Model.InitStageData(level, stage);

    protected override WindowId WindowOf(PathData level) => WindowId.OL_PLAY;
}
