namespace Ponder.UI.FoldingBlocks;

/// <summary>The content of the folding window.</summary>
public sealed class UIFoldingBlocksGameFrame : Component
{
    public UIFoldingBlocksBoard gameHolder = null!;
}
