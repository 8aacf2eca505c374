/*
 * Reads a level's JSON, fills the shared GearGameModel with it, marking the stages listed as guide
 * levels, and names the window that plays it.
 */
namespace Ponder.Puzzles.Gear;

/// <summary>The way into a gear level.</summary>
public sealed class GearManager : PuzzleEntry<GearLevelData>
{
    public override GearGameModel Model => GearGameModel.inst;

    protected override GearLevelData Parse(string text) => Json.Read(text, GearJson.Default.GearLevelData);

    protected override void Fill(GearLevelData level, StageId stage) =>
        Model.Init(level, GearDefine.LST_GUIDE_LEVEL.Contains(stage.Key));

    protected override WindowId WindowOf(GearLevelData level) => WindowId.GEAR_GAME;
}
