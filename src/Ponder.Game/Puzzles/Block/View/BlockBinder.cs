namespace Ponder.UI.Block;

/// <summary>The classes behind the items of the "Block" package.</summary>
public static class BlockBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIBlockFrame>(UIPackageName.BLOCK);
        Packages.Bind<UIBlockPlayFrame>(UIPackageName.BLOCK);
    }
}
