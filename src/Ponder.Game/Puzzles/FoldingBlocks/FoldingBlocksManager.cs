/*
 * Reads a folding level from JSON through the generated serializer context, loads it into the
 * shared model and names the window that plays it.
 */
namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The way into a folding level.</summary>
public sealed class FoldingBlocksManager : PuzzleEntry<FoldingBlocksLevelData>
{
    public override FoldingBlocksGameModel Model => FoldingBlocksGameModel.inst;

    protected override FoldingBlocksLevelData Parse(string text) =>
        Json.Read(text, FoldingBlocksJson.Default.FoldingBlocksLevelData);

    /// <summary>
    /// Init throws InvalidDataException when the level cannot be played.
    /// </summary>
    protected override void Fill(FoldingBlocksLevelData level, StageId stage) => Model.Init(level);

    protected override WindowId WindowOf(FoldingBlocksLevelData level) => WindowId.FOLDING_BLOCKS_GAME;
}
