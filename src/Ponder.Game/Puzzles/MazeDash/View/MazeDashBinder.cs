namespace Ponder.UI.MazeDash;

/// <summary>The classes behind the items of the "MazeDash" package.</summary>
public static class MazeDashBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIMazeDashFrame>(UIPackageName.MAZE_DASH);
        Packages.Bind<UIMazeDashPlayFrame>(UIPackageName.MAZE_DASH);
        Packages.Bind<UIMazeDashItemRender>(UIPackageName.MAZE_DASH);
        Packages.Bind<UIMazeDashEditorFrame>(UIPackageName.MAZE_DASH);
    }
}
