/*
 * Parses a level's text and loads board and answer into the shared PlumberModel, which the window
 * then plays.
 */
namespace Ponder.Puzzles.Plumber;

/// <summary>The way into a pipe level.</summary>
public sealed class PlumberInit : PuzzleEntry<PlumberLevel>
{
    public override PlumberModel Model => PlumberModel.inst;

    protected override PlumberLevel? Parse(string text) => PlumberLoadTool.Parse(text);

    protected override void Fill(PlumberLevel level, StageId stage)
    {
        // InitMap recognises the guide level by these two numbers.
        Model.InitMap(level.Map with { mode = stage.Lv, level = stage.Num });
        Model.InitAnswer(level.Answer);
    }

    protected override WindowId WindowOf(PlumberLevel level) => WindowId.PLUMBER_MAIN;
}
