namespace Ponder.UI.Tangram;

/// <summary>The classes behind the items of the "Tangram" package.</summary>
public static class TangramBinder
{
    public static void BindAll()
    {
        Packages.Bind<UITangramFrame>(UIPackageName.TANGRAM);
        Packages.Bind<UITangramPlayFrame>(UIPackageName.TANGRAM);
        Packages.Bind<UITangramEditorFrame>(UIPackageName.TANGRAM);
    }
}
