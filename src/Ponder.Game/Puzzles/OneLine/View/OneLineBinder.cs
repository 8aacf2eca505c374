namespace Ponder.UI.OneLine;

/// <summary>The classes behind the items of the "OneLine" package.</summary>
public static class OneLineBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIPlayFrame>(UIPackageName.ONE_LINE);
        Packages.Bind<UIPlayArea>(UIPackageName.ONE_LINE);
    }
}
