/*
 * Drives the Tangram level editor through its text boxes and buttons and checks the files it
 * writes and the messages it shows. Each test works in a scratch folder that stands for the
 * project root, and drafts are saved below it by mode and stage. Open fills in the two numbers and
 * confirms, which loads a level or begins a new one, and saving then writes whatever is loaded.
 */
using Ponder.Puzzles.Tangram;
using Ponder.Workshop.Puzzles.Tangram;

namespace Ponder.Tests;

public sealed class TangramEditorTests : IDisposable
{
    private const string Drafts = "Assets/Resources/bundle/Tangram";

    private readonly ScratchFolder _folder = new();
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly TangramEditorWindow _editor;

    public TangramEditorTests()
    {
        TangramEditorManager.Start(_folder.Path);
        _editor = _game.Find<TangramEditorWindow>();
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_shipped_level_is_saved_as_it_was_and_collected()
    {
        Open("2", "5");
        _game.Tap("btnSaveLevel");
        var stage = new StageId(GameName.TANGRAM, GameMode.NORMAL, 5);
        Assert.Equal("关卡2_5保存成功！", _editor.Status.Text);
        // The collected text must equal the shipped one exactly, so loading and saving may not
        // alter a level.
        Assert.Equal([(stage, LevelFiles.Text(stage))], new TangramKit().Editors.Single().Collect(_folder.Path));
    }

    [Fact]
    public void A_missing_stage_starts_a_new_level_which_loads_again()
    {
        // The size boxes are filled before opening, because a new level takes its rows and columns
        // from them.
        _game.Fill(_editor.Frame.txtRowCount, "8");
        _game.Fill(_editor.Frame.txtColCount, "12");
        Open("9", "3");
        _game.Tap("btnSaveLevel");
        // The space before the second literal keeps its opening quotes apart from the quote of the
        // JSON. TrimStart applies to that literal alone and removes the space again.
        Assert.Equal(
            """{"lineCount":8,"columnCount":12,"canPlaceContainer":{"vertices":[]},"lstHollowedPolygon":[],"basePoint":[],"""
            + """ "lstPolygon":[],"lstStandardPos":[],"lstGuideTransition":[]}""".TrimStart(),
            File.ReadAllText(_folder[$"{Drafts}/9_3.json"]));

        // The box now says 5, so getting 8 rows back proves that they came from the saved file.
        _game.Fill(_editor.Frame.txtRowCount, "5");
        Open("1", "1");
        Open("9", "3");
        Assert.Equal((8, 12), (_editor.levelData!.lineCount, _editor.levelData.columnCount));
    }

    [Fact]
    public void What_goes_wrong_is_told_on_the_status_line()
    {
        _game.Tap("btnSaveLevel");
        Assert.Equal("保存失败！关卡数据为空！", _editor.Status.Text);

        Open("two", "1");
        Assert.StartsWith("Mode must be", _editor.Status.Text);
        Assert.Null(_editor.levelData);

        // A file named like the top folder makes it impossible to create the drafts folder, so the
        // save fails on disk.
        File.WriteAllText(_folder["Assets"], "A file is in the way of the folder.");
        Open("1", "1");
        _game.Tap("btnSaveLevel");
        Assert.StartsWith("Not saved", _editor.Status.Text);
    }

    private void Open(string mode, string stage)
    {
        _game.Fill(_editor.Frame.txtMode, mode);
        _game.Fill(_editor.Frame.txtLevel, stage);
        _game.Tap("btnConfirm");
    }
}
