/*
 * Parses a level's text, loads it with the configuration into the shared model, and names the
 * window that plays it.
 */
namespace Ponder.Puzzles.MazeDash;

/// <summary>The way into a level of the dash maze.</summary>
public sealed class MazeDashManager : PuzzleEntry<MazeDashLevelData>
{
    public override MazeDashModel Model => MazeDashModel.inst;

    protected override MazeDashLevelData Parse(string text) => MazeDashLevelData.FromJson(text);

    protected override void Fill(MazeDashLevelData level, StageId stage)
    {
        // Init must come first, since configData reads the rules that it creates.
        Model.Init(level, MazeDashIOTool.LoadConfigData());
        MazeDashAssetModel.inst.Init(Model.configData);
    }

    protected override WindowId WindowOf(MazeDashLevelData level) => WindowId.MAZE_DASH;
}
