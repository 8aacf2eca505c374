namespace Ponder.UI.Plumber;

/// <summary>The classes behind the items of the "Plumber" package.</summary>
public static class PlumberBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIPlumberWindow>(UIPackageName.PLUMBER);
        Packages.Bind<UIPlumberPlayFrame>(UIPackageName.PLUMBER);
        Packages.Bind<UIPlumberEditorFrame>(UIPackageName.PLUMBER);
    }
}
