/*
 * Reads an untangle level from its JSON text and hands it to the shared model, whose Init throws
 * InvalidDataException when the level cannot be played.
 */
namespace Ponder.Puzzles.Uncross;

/// <summary>The way into an untangle level.</summary>
public sealed class UncrossManager : PuzzleEntry<UncrossLevelData>
{
    public override UncrossGameModel Model => UncrossGameModel.inst;

    protected override UncrossLevelData Parse(string text) => Json.Read(text, UncrossJson.Default.UncrossLevelData);

    protected override void Fill(UncrossLevelData level, StageId stage) => Model.Init(level);

    protected override WindowId WindowOf(UncrossLevelData level) => WindowId.UNCROSS_GAME;
}
