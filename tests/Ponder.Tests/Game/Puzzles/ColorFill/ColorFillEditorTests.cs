/*
 * Drives the colour-fill level editor as a user would: fills in fields, taps tools, drags over
 * cells, then reads the status text, the draft folder and the rendered pixels. xUnit builds a new
 * instance for each test case, so each gets its own game, scratch folder and editor window. Load
 * must come first, because it gives the editor the grid whose layout Use needs to find cell
 * centres. Cells are numbered row by row from 0.
 */
using Ponder.Puzzles.ColorFill;
using SkiaSharp;

namespace Ponder.Tests;

public sealed class ColorFillEditorTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly ScratchFolder _folder = new();
    private readonly ColorFillEditorWindow _editor;

    public ColorFillEditorTests()
    {
        ColorFillEditorWindow.Start(_folder.Path);
        _editor = _game.Find<ColorFillEditorWindow>();
    }

    /// <summary>
    /// The game goes first, so that the editor window is gone before the folder it was started on
    /// is removed.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_new_stage_is_drawn_marked_saved_and_won()
    {
        Load(stage: "51", columns: "4");
        // With four columns, 0 to 3 fill the upper row and leave 4 to 7 uncoloured. Adding 4 then
        // breaks the snake, since 4 lies under 0 and not beside 3, its last cell.
        Use("BtnColorRed", 0, 1, 2, 3);
        Assert.EndsWith("有格子颜色为空", Save());
        Use("BtnColorRed", 4);
        Assert.EndsWith("颜色格子不连续", Save());
        Assert.Empty(new DraftFolder(_folder.Path).Names);

        // A later tool wins over an earlier one on the same cell: green takes 4 from red, the hole
        // on 7 removes its key, and the right arrow on 1 replaces the left-down one.
        Use("BtnColorGreen1", 4, 5, 6, 7);
        Use("btnGridKey1", 7);
        Use("btnLock", 7);
        Use("btnGridKey1", 5);
        Use("btnGridLock1", 2);
        Use("btnLeftDown", 1);
        Use("btnArrowRight", 1);
        Use("btnLimitNum", 3);
        Assert.StartsWith("保存关卡1-51", Save());

        var (stage, text) = Assert.Single(new DraftFolder(_folder.Path).Levels(GameName.COLOR_FILL));
        var level = ColorFillLoadTool.Parse(text, stage);
        Assert.Equal([[5], [2], [3], [7]], [level.lstKeys, level.lstLocks, level.lstLimitNumList, level.lstUnusePoint]);
        Assert.Equal([new Arrow(1, ArrowType.RIGHT)], level.lstArrowList);

        _game.Back();
        Resources.Overlay(LevelFiles.ResourcePath(stage.Game, stage.Mode), LevelFiles.Format(stage.Mode, [null, text]));
        _game.Enter(stage with { Num = 2 });
        _game.Win();
    }

    /// <summary>
    /// Five columns of 112 and seven of 80 both make 560. Three columns would allow more, but 112
    /// is the cap. Eight rows of 112 make 896 and still do not shrink the cells.
    /// </summary>
    [Theory]
    [InlineData(5, 8, 112)]
    [InlineData(3, 3, 112)]
    [InlineData(7, 4, 80)]
    public void CellsFitTheWidthWhateverTheRows(int columns, int rows, float size)
    {
        Load("51", $"{columns}", $"{rows}");
        Assert.Equal(size, _editor.Frame.Layout.CellSize, 0.01f);
        Assert.Equal(_editor.Frame.ListGrid.Width / 2, _editor.Frame.Layout.Bounds.Center.X, 0.01f);
    }

    [Fact]
    public void A_torn_snake_shows_its_gap_and_a_marking_tool_draws_on_through_holes()
    {
        Load("51", "4");
        Array.ForEach([4, 5, 6, 7], hole => Use("btnLock", hole));
        // A key stroke over holes turns them back into cells and leaves no key on them, so only 7
        // remains a hole.
        Use("btnGridKey1", 4, 5, 6);
        Assert.Equal([7], _editor.Draft!.Level.lstUnusePoint);
        Assert.Empty(_editor.Draft.Level.lstKeys);

        Use("BtnColorRed", 0);
        Use("BtnColorRed", 2);
        using var screen = SKBitmap.FromImage(_game.Render());
        Vector2 Between(int cell, int next) =>
            _editor.Frame.ListGrid.ToStage((_editor.Frame.Layout.CenterOf(cell) + _editor.Frame.Layout.CenterOf(next)) / 2);
        var (gap, bare) = (Between(0, 1), Between(5, 6));
        Assert.Equal(screen.GetPixel((int)bare.X, (int)bare.Y), screen.GetPixel((int)gap.X, (int)gap.Y));
        Assert.EndsWith("颜色格子不连续", Save());
    }

    [Fact]
    public void Snakes_of_one_cell_each_are_saved()
    {
        Load("51", "2");
        Use("BtnColorRed", 0);
        Use("BtnColorBlue", 1);
        Use("BtnColorGreen", 2);
        Use("BtnColorYellow", 3);
        Assert.StartsWith("保存关卡1-51", Save());
    }

    [Theory]
    [InlineData("51", "0")]
    [InlineData("../51", "4")]
    public void A_bad_size_or_name_gets_a_message_and_writes_nothing(string stage, string columns)
    {
        Load(stage, columns);
        Assert.True(_editor.Status.IsRefusal);
        Save();
        Assert.Empty(new DraftFolder(_folder.Path).Names);
    }

    private void Load(string stage, string columns, string rows = "2")
    {
        _game.Fill(_editor.Frame.lblLevel, stage);
        _game.Fill(_editor.Frame.lblColCount, columns);
        _game.Fill(_editor.Frame.lblRowCount, rows);
        _game.Tap("BtnLoad");
    }

    private string Save()
    {
        _game.Tap("BtnSave");
        return _editor.Status.Text;
    }

    /// <summary>
    /// Taps the tool, then makes one drag through the cell centres in the given order. Separate
    /// calls are separate strokes, which is how a snake with a gap can be drawn.
    /// </summary>
    private void Use(string tool, params int[] cells)
    {
        _game.Tap(tool);
        _game.Drag(cells.Select(cell => _editor.Frame.ListGrid.ToStage(_editor.Frame.Layout.CenterOf(cell))));
    }
}
