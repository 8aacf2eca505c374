/*
 * Parses a level's text for the stage in GameSltInfo, stores the result in the shared
 * ColorFillModel and names the window that plays it.
 */
namespace Ponder.Puzzles.ColorFill;

/// <summary>The way into a level of snakes.</summary>
public sealed class ColorFillMain : PuzzleEntry<LevelData>
{
    public override ColorFillModel Model => ColorFillModel.inst;

    protected override LevelData Parse(string text) => ColorFillLoadTool.Parse(text, GameSltInfo.Stage);

    protected override void Fill(LevelData level, StageId stage) => Model.SetLevelData(level);

    protected override WindowId WindowOf(LevelData level) => WindowId.COLORFILL_MAIN;
}
