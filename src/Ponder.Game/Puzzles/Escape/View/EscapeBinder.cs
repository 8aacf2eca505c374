namespace Ponder.UI.Escape;

/// <summary>The classes behind the items of the "Escape" package.</summary>
public static class EscapeBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIEscapeFrame>(UIPackageName.ESCAPE);
        Packages.Bind<UIEscapePlayFrame>(UIPackageName.ESCAPE);
        Packages.Bind<UIEscapeGuideArrow>(UIPackageName.ESCAPE);
    }
}
