namespace Ponder.UI.ColorFill;

/// <summary>The classes behind the items of the "ColorFill" package.</summary>
public static class ColorFillBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIColorFillFrame>(UIPackageName.COLOR_FILL);
        Packages.Bind<UIColorFillEditor>(UIPackageName.COLOR_FILL);
    }
}
