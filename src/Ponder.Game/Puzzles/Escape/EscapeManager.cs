/*
 * Parses a level's text, hands the level and its stage to the shared model, and names the window
 * that plays it.
 */
namespace Ponder.Puzzles.Escape;

/// <summary>The way into an escape level.</summary>
public sealed class EscapeManager : PuzzleEntry<EscapeMap>
{
    public override EscapeModel Model => EscapeModel.inst;

    protected override EscapeMap Parse(string text) => EscapeMap.FromJson(text);

    protected override void Fill(EscapeMap level, StageId stage) => Model.InitEscapeData(level, stage);

    protected override WindowId WindowOf(EscapeMap level) => WindowId.ESCAPE;
}
