/*
 * Parses a connect level, loads it into the model and picks its window.
 */
namespace Ponder.Puzzles.Flow;

/// <summary>The way into a connect level.</summary>
public sealed class FlowManager : PuzzleEntry<FlowLevelData>
{
    public override FlowModel Model => FlowModel.inst;

    protected override FlowLevelData Parse(string text) => FlowIOManager.Parse(text);

    /// <summary>
    /// Init throws InvalidDataException on an unplayable level.
    /// </summary>
    protected override void Fill(FlowLevelData level, StageId stage) => Model.Init(level, stage);

    /// <summary>
    /// Briedges and Warps levels share the window of Rect.
    /// </summary>
    protected override WindowId WindowOf(FlowLevelData level) =>
        level.levelType == FlowLevelType.Hexes ? WindowId.FLOW_HEXES : WindowId.FLOW_RECT;
}
