/*
 * Plugs the pattern puzzle into PuzzleEntry: level text is parsed through its JSON type metadata,
 * and the resulting record and its stage initialise the shared WeaveLineModel.
 */
namespace Ponder.Puzzles.WeaveLine;

/// <summary>The way into a pattern level.</summary>
public sealed class WeaveLineManager : PuzzleEntry<WeaveLineLevelData>
{
    public override WeaveLineModel Model => WeaveLineModel.inst;

    protected override WeaveLineLevelData Parse(string text) => Json.Read(text, WeaveLineJson.Default.WeaveLineLevelData);

    protected override void Fill(WeaveLineLevelData level, StageId stage) => Model.Init(level, stage);

    protected override WindowId WindowOf(WeaveLineLevelData level) => WindowId.WEAVE_LINE;
}
