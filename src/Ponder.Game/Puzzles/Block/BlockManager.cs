/*
 * Parses a block level, loads it into BlockModel and picks the window for its tiling. The level
 * type settles both the grid and the window, so each type needs an entry in Windows.
 */
namespace Ponder.Puzzles.Block;

/// <summary>The way into a block level.</summary>
public sealed class BlockManager : PuzzleEntry<BlockLevelData>
{
    public static IReadOnlyDictionary<BlockLevelType, WindowId> Windows { get; } = new Dictionary<BlockLevelType, WindowId>
    {
        [BlockLevelType.TRIANGLE] = WindowId.BLOCK_TRIANGLE,
        [BlockLevelType.RECT] = WindowId.BLOCK_RECT,
        [BlockLevelType.HEXES] = WindowId.BLOCK_HEXES,
        [BlockLevelType.RECT_OBLIQUE] = WindowId.BLOCK_RECT_OBLIQUE,
        [BlockLevelType.TRIANGLE_AN_ISOSCELES] = WindowId.BLOCK_TRIANGLE_AN_ISOSCELES,
    };

    public override BlockModel Model => BlockModel.inst;

    protected override BlockLevelData Parse(string text) => BlockIOManager.Parse(text);

    protected override void Fill(BlockLevelData level, StageId stage)
    {
        // The type must be set before Init, which builds the grid from it; BLOCK levels play as
        // squares whatever their text says.
        if (stage.Game == GameName.BLOCK)
        {
            level.levelType = BlockLevelType.RECT;
        }

        Model.Init(level, stage);
    }

    protected override WindowId WindowOf(BlockLevelData level) => Windows[level.levelType];
}
