using Ponder.UI.FoldingBlocks;

namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>Fold: turn each colour over its outermost edge, like paper, until the board is full.</summary>
public sealed class FoldingBlocksModule : PuzzleModule<FoldingBlocksManager>
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.FOLDING_BLOCKS];

    public override WindowPackage Package { get; } = new(
        UIPackageName.FOLDING_BLOCKS,
        FoldingBlocksBinder.BindAll,
        WindowInfo.Of<FoldingBlocksGameWindow, UIFoldingBlocksGameFrame>(WindowId.FOLDING_BLOCKS_GAME));

    public override void DrawCard(Painter painter, Rect area, GameName game) => FoldingBlocksCard.inst.Draw(painter, area.Center);
}
