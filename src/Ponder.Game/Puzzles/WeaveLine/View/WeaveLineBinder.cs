namespace Ponder.UI.WeaveLine;

/// <summary>The classes behind the items of the "WeaveLine" package.</summary>
public static class WeaveLineBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIWeaveLineFrame>(UIPackageName.WEAVE_LINE);
        Packages.Bind<UIWeaveLineGuideFrame>(UIPackageName.WEAVE_LINE);
    }
}
