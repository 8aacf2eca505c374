/*
 * Checks that each editor reports the draft files whose names give no stage.
 */
using Ponder.Puzzles.Tangram;

namespace Ponder.Tests;

public sealed class EditorTests
{
    /// <summary>
    /// The second value is a further name that this editor accepts; for null, an ordinary stage
    /// name, 3_4, takes its place.
    /// </summary>
    [Theory]
    [InlineData("pipes", "1_2_answer")]
    [InlineData("dash", "Config")]
    [InlineData("snakes", null)]
    [InlineData("paint", null)]
    [InlineData("tangram", null)]
    public void PackingNamesTheFilesThatNameNoStage(string name, string? kept)
    {
        using var game = HeadlessGame.StartBare();
        using var root = new ScratchFolder();
        var editor = PuzzleKit.All.SelectMany(kit => kit.Editors).Single(editor => editor.Name == name);
        var drafts = name == "tangram" ? TangramIOManager.FolderOf(GameName.TANGRAM, root.Path) : new DraftFolder(root.Path);
        foreach (var file in (string?[])["1_2", "2_0", "level-one", kept])
        {
            drafts.Write(file ?? "3_4", "{}");
        }

        // There is no stage 0, so 2_0 is reported although it has the right form.
        Assert.Equal(["2_0", "level-one"], editor.Strays(root.Path).Order());
    }
}
