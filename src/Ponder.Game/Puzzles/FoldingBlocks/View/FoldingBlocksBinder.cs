namespace Ponder.UI.FoldingBlocks;

/// <summary>The classes behind the items of the "FoldingBlocks" package.</summary>
public static class FoldingBlocksBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIFoldingBlocksGameFrame>(UIPackageName.FOLDING_BLOCKS);
        Packages.Bind<UIFoldingBlocksBoard>(UIPackageName.FOLDING_BLOCKS);
    }
}
