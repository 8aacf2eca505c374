using Ponder.Puzzles.FoldingBlocks;
using Ponder.UI.FoldingBlocks;

namespace Ponder.Workshop.Puzzles.FoldingBlocks;

/// <summary>What a hand does in a folding level, for the automatic player and the tests.</summary>
public static class FoldGestures
{
    /// <summary>Flicks the first cell of a colour in a direction, and does not wait for the fold to land.</summary>
    public static void Fold(this HeadlessGame game, int color, Direction direction, float distance = 40)
    {
        var board = game.Find<UIFoldingBlocksBoard>();
        var start = board.ToStage(board.Layout.CentreOf(FoldingBlocksGameModel.inst.CellsOf(color).First()));
        game.Drag([start, start + FoldLayout.Heading(direction) * distance], stride: 14);
    }
}
