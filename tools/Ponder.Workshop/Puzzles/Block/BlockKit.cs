using Ponder.Puzzles.Block;

namespace Ponder.Workshop.Puzzles.Block;

/// <summary>The block puzzles in the workshop.</summary>
public sealed class BlockKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } =
    [
        new BlockLevels(GameName.BLOCK, BlockLevelType.RECT),
        new BlockLevels(GameName.BLOCK_RECT, BlockLevelType.RECT),
        new BlockLevels(GameName.BLOCK_HEXE, BlockLevelType.HEXES),
        new BlockLevels(GameName.BLOCK_RECT_OBL, BlockLevelType.RECT_OBLIQUE),
        new BlockLevels(GameName.BLOCK_TRI, BlockLevelType.TRIANGLE),
        new BlockLevels(GameName.BLOCK_AN_TRI, BlockLevelType.TRIANGLE_AN_ISOSCELES),
        new BlockLevels(GameName.TRIANGLE_BLOCK, Enum.GetValues<BlockLevelType>()),
    ];

    public override void Play(HeadlessGame game, StageId stage)
    {
    }
}
