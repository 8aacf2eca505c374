/*
 * Fits the painting maze into the shared puzzle entry: level text becomes data, which Init checks,
 * throwing on an unplayable level, before play.
 */
namespace Ponder.Puzzles.Moonie;

/// <summary>The way into a painting maze.</summary>
public sealed class MoonieManager : PuzzleEntry<MoonieLevelData>
{
    public override MoonieModel Model => MoonieModel.inst;

    protected override MoonieLevelData Parse(string text) => MoonieLevelData.FromJson(text);

    protected override void Fill(MoonieLevelData level, StageId stage) => Model.Init(level, stage);

    protected override WindowId WindowOf(MoonieLevelData level) => WindowId.MOONIE;
}
