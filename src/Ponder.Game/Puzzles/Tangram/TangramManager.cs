/*
 * Joins level text, the shared model and the play window; Model.Init rejects unplayable levels.
 */
namespace Ponder.Puzzles.Tangram;

/// <summary>The way into a tangram level.</summary>
public sealed class TangramManager : PuzzleEntry<TangramLevelData>
{
    public override TangramModel Model => TangramModel.inst;

    protected override TangramLevelData Parse(string text) => TangramIOManager.Parse(text);

    /// <summary>
    /// Mode and level come from the stage, as the JSON leaves both out.
    /// </summary>
    protected override void Fill(TangramLevelData level, StageId stage) =>
        Model.Init(level with { mode = stage.Lv, level = stage.Num });

    protected override WindowId WindowOf(TangramLevelData level) => WindowId.TANGRAM;
}
