/*
 * Parses a level's text, loads the result into the shared model, which sets the board to its
 * start, and names the window that plays it.
 */
namespace Ponder.Puzzles.ColorSwipe;

/// <summary>The way into a level of brushes.</summary>
public sealed class ColorSwipeManager : PuzzleEntry<ColorSwipeLevelData>
{
    public override ColorSwipeGameModel Model => ColorSwipeGameModel.inst;

    protected override ColorSwipeLevelData Parse(string text) => ColorSwipeLevelData.FromJson(text);

    protected override void Fill(ColorSwipeLevelData level, StageId stage) => Model.Init(level);

    protected override WindowId WindowOf(ColorSwipeLevelData level) => WindowId.COLOR_SWIPE;
}
