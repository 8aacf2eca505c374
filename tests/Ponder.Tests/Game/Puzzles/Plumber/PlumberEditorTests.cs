/*
 * Drives the pipe level editor by its buttons inside a headless game and checks the board, the
 * status line and the files it writes. The constructor opens the tool on a scratch folder, and
 * xUnit builds a new instance for each test, so boards and saved files do not carry over. Boards
 * are tapped in piece by piece, loaded from a drawing, or loaded by the editor itself. The first
 * test goes the whole way, from an empty board to a packed level that is then played and won.
 */
using Ponder.Puzzles.Plumber;
using Ponder.Workshop.Puzzles.Plumber;

namespace Ponder.Tests;

public sealed class PlumberEditorTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly Editor _tool = new PlumberKit().Editors.Single();
    private readonly PlumberEditorWindow _editor;

    /// <summary>
    /// The window exists only once the tool is open, so it is looked up last.
    /// </summary>
    public PlumberEditorTests()
    {
        _tool.Open(_folder.Path);
        _editor = _game.Find<PlumberEditorWindow>();
    }

    /// <summary>
    /// The editor works in the folder, so the game that hosts it goes first.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ALevelIsDrawnAnsweredShuffledSavedAndWon()
    {
        _game.Tap("btnLevelInc");
        _game.Tap(_editor.Frame.lstTools.Children[5]);
        _game.TapPipe(0);
        // Cells 0, 5 and 6 form a bend on a board five wide, so the typed 2 must leave a knee on
        // cell 5. The second tap on cell 6 turns the end that the first one laid.
        _game.Type("2");
        _game.TapPipe(5);
        _game.Tap(_editor.Frame.lstTools.Children[6]);
        Array.ForEach([6, 6], _game.TapPipe);

        // The order matters: the answer is taken from the solved board, the shuffle then unsolves
        // it, and the save stores both.
        Tap("btnMakeAnswer", "btnShuffleSP", "btnSave");
        Assert.Equal("保存成功", _editor.Status.Text);
        Assert.Contains(_editor.Frame.txtStep.Text, (string[])["1", "3"]);

        var (stage, text) = Assert.Single(_tool.Collect(_folder.Path));
        Assert.Equal("1_2", stage.Key);
        // The null holds the place of stage 1, so the packed text becomes stage 2, the one the
        // editor saved.
        Resources.Overlay(LevelFiles.ResourcePath(stage.Game, stage.Mode), LevelFiles.Format(stage.Mode, [null, text]));
        _editor.Close();
        _game.Enter(stage);
        Assert.Equal(3, PlumberModel.inst.Board.pipes.Count());
        _game.Win();
    }

    [Theory]
    [InlineData("R> ─ r< / │", 0)]
    [InlineData("P> ─ p<", 1)]
    public void ABoardThatPlayCannotWinGetsNoAnswerAndIsNotPacked(string drawing, int missing)
    {
        _editor.Model.Load(new(PipeSketch.Level(drawing), null));
        // The save works without an answer, but such a level is not collected. The first board
        // reaches its end yet has a dry piece, so no route is missing; the second starts from
        // purple, which is not a primary colour, and lacks its one route.
        Tap("btnSave", "btnMakeAnswer");
        Assert.Equal($"答案设置不正确，缺少{missing}条路线", _editor.Status.Text);
        Assert.False(File.Exists(_folder["1_1_answer.json"]));
        Assert.Empty(_tool.Collect(_folder.Path));
    }

    [Fact]
    public void NeitherShuffleLeavesTheBoardSolved()
    {
        // The straight is solved at half its turns, and a quarter turn from an unsolved one solves it.
        _editor.Model.Load(new(PipeSketch.Level("R> ─ r<"), null));
        // One press could miss a solved board by luck, so both shuffles are tried twelve times
        // each.
        for (var press = 0; press < 24; press++)
        {
            Tap(press % 2 == 0 ? "btnShuffle" : "btnShuffleSP");
            Assert.False(_editor.Model.TestResult().IsSolved);
        }

        // A crossing looks the same at every turn.
        _editor.Model.Load(new(PipeSketch.Level(". Bv . / R> + r< / . b^ ."), null));
        Assert.True(_editor.Model.TestResult().IsSolved);
        Tap("btnShuffle");
        // The crossing is the one piece that could turn, so no shuffle can unsolve this board and
        // the editor must refuse.
        Assert.True(_editor.Status.IsRefusal);
    }

    [Fact]
    public void TheColourButtonsChangeTheSamplesAndNotTheTool()
    {
        // Both samples begin at red: one step makes the start blue, and two make the end purple.
        Tap("btnStartInc", "btnEndInc", "btnEndInc");
        Assert.True(((Button)_editor.Frame.lstTools.Children[0]).Selected);
        _game.TapPipe(0);
        _game.Tap(_editor.Frame.lstTools.Children[5]);
        _game.TapPipe(1);
        _game.Tap(_editor.Frame.lstTools.Children[6]);
        _game.TapPipe(2);

        PipeModel[] laid = [.. Enumerable.Range(0, 3).Select(cell => _editor.Model.Board[cell].Single())];
        Assert.Equal([PipeType.STRAIGHT, PipeType.START, PipeType.END], laid.Select(pipe => pipe.pipeType));
        Assert.Equal([PipeColor.BLUE, PipeColor.PURPLE], laid[1..].Select(pipe => pipe.pipeColor));
    }

    [Fact]
    public void LoadPrefersTheSavedFileAndKeepsTheBoardWhenThereIsNone()
    {
        Tap("btnLoad", "btnLoadAnswer");
        Assert.True(_editor.Model.TestResult().IsSolved);

        // Loading an answer does not bring back the cleared pieces, so the test reports that no
        // start is set.
        Tap("btnMirrorX", "btnSave", "btnClearMap", "btnLoadAnswer", "btnTest");
        Assert.Equal("未设置任何起点", _editor.Status.Text);

        Tap("btnLoad");
        _game.Fill(_editor.Frame.txtLevel, "41");
        Tap("btnLoad");
        // The saved mirror image wins over the game's own level: the start has moved from cell 10
        // to 14, from the first to the last column of its row. Level 41 does not exist, and asking
        // for it leaves that board in place.
        Assert.Equal(("没查到该关地图", 14), (_editor.Status.Text, _editor.Model.Board.starts.Single().indexInMap));
    }

    [Fact]
    public void BatchesCoverEveryLevelThatThereIs()
    {
        Tap("btnStepData", "btnRecreate");
        var lines = File.ReadAllLines(_folder["stepData.txt"]);
        // Six modes of 40 levels each make the 240 lines, which is why 6_40 is written and 7_1 is
        // not.
        Assert.Equal(240, lines.Length);
        Assert.StartsWith("1_1\t3\tS:3\tDS:0\tK:0\tDK:0\tT:0\tALL:3\tDIF:3\tRED_S:0\tBLUE_S:1\tGREEN_S:0\tRED_E:0\tBLUE_E:1", lines[0]);
        Assert.True(File.Exists(_folder["6_40.json"]));
        Assert.False(File.Exists(_folder["7_1.json"]));

        Tap("btnLoad", "btnLoadAnswer", "btnSave");
        Array.ForEach(["1_1", "1_2", "9_9"], name => new DraftFolder(_folder["temp"]).Write(name, ""));
        Tap("btnBatchAnswer");
        _game.Step(5);
        // Of the three drafts only 1_1, whose answer was loaded before the save, yields an answer
        // file.
        Assert.Equal([_folder["1_1_answer.json"]], Directory.GetFiles(_folder.Path, "*_answer.json"));
    }

    private void Tap(params string[] buttons) => Array.ForEach(buttons, _game.Tap);
}
