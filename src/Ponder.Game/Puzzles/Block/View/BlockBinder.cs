namespace Ponder.UI.Block;

/// <summary>The classes behind the items of the "Block" package.</summary>
public static class BlockBinder
{
    public const string Package = "Block";

    public static void BindAll()
    {
        Packages.Bind<UIBlockFrame>(Package);
        Packages.Bind<UIBlockPlayFrame>(Package);
    }
}
