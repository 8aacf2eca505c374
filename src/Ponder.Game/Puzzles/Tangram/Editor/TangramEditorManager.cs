namespace Ponder.Puzzles.Tangram;

/// <summary>The way into the editor.</summary>
public static class TangramEditorManager
{
    /// <param name="root">The folder below which the editor keeps its files.</param>
    public static void Start(string root) =>
        WindowManager.Open(WindowId.TANGRAM_EDITOR, TangramIOManager.FolderOf(GameName.TANGRAM, root));
}
