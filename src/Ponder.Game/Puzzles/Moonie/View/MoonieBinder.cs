namespace Ponder.UI.Moonie;

/// <summary>The classes behind the items of the "Moonie" package.</summary>
public static class MoonieBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIMooniePlayFrame>(UIPackageName.MOONIE);
        Packages.Bind<UIMoonieEditorFrame>(UIPackageName.MOONIE);
    }
}
