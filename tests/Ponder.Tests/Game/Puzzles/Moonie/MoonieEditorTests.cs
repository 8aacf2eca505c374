/*
 * Works the Moonie level maker by its buttons and fields and checks its messages, its drawing and
 * what it writes. It starts on a drafts folder inside a scratch folder, so a file written anywhere
 * in the scratch folder can be noticed. A board goes through size, start, search and save in that
 * order, and any change after the search calls for a new one. Enter, Press, MarkStart and Touch
 * are the user's actions, and Press returns the resulting message.
 */
using Ponder.Puzzles.Moonie;
using SkiaSharp;

namespace Ponder.Tests;

public sealed class MoonieEditorTests : IDisposable
{
    /// <summary>
    /// Says to run the search first and save afterwards.
    /// </summary>
    private const string SearchFirst = "先进行运算，再保存关卡";

    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly ScratchFolder _folder = new();
    private readonly CreateMoonieLevel _maker;

    public MoonieEditorTests()
    {
        CreateMoonieLevel.Start(_folder["drafts"]);
        _maker = _game.Find<CreateMoonieLevel>();
    }

    /// <summary>
    /// Looks through the whole scratch folder, not just drafts, so it also sees a file that "../up"
    /// would put beside the drafts.
    /// </summary>
    private bool HasWritten => Directory.EnumerateFiles(_folder.Path, "*", SearchOption.AllDirectories).Any();

    /// <summary>
    /// The game is ended while its folder still exists.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_board_is_saved_only_with_the_path_that_a_search_of_it_found()
    {
        Assert.Equal("没有关卡名字", Press("SaveLevelBtn"));
        _game.Fill(_maker.Frame.LevelName, "1_3");
        Enter("5", "5", "CreateMapBtn");
        MarkStart(1, 1);
        Assert.Equal(SearchFirst, Press("SaveLevelBtn"));
        Assert.Equal("不可过关卡", Press("FindPathBtn"));
        Assert.Single(GreyCells());
        // A failed search doesn't open the way to saving either.
        Assert.Equal(SearchFirst, Press("SaveLevelBtn"));

        Touch(2, 2);
        Assert.Equal("可过关卡", Press("FindPathBtn"));
        // Changes the board after a good search, so the path found is out of date and saving must
        // be refused again.
        Touch(3, 3);
        Assert.Equal(SearchFirst, Press("SaveLevelBtn"));
        Assert.False(HasWritten);

        Assert.Equal("可过关卡", Press("FindPathBtn"));
        Assert.Equal("保存成功", Press("SaveLevelBtn"));
        // For loading, the two fields hold mode and level, and only 1_3 was saved.
        Assert.Equal("没有这个关卡", Enter("1", "4", "LoadLevelBtn"));
        // A new board without a start replaces the saved one, so the later success can only come
        // from what loading brought back.
        Enter("3", "3", "CreateMapBtn");
        Assert.Equal("没有设置起点", Press("FindPathBtn"));
        Enter("1", "3", "LoadLevelBtn");
        Assert.Equal("可过关卡", Press("FindPathBtn"));

        var (stage, text) = Assert.Single(new DraftFolder(_folder["drafts"]).Levels(GameName.MOONIE));
        _game.Back();
        // Level 3 goes in the third place of the mode's file.
        Resources.Overlay(LevelFiles.ResourcePath(stage.Game, stage.Mode), LevelFiles.Format(stage.Mode, [null, null, text]));
        _game.Enter(stage);
        _game.Win();
    }

    /// <summary>
    /// A size of zero, one side below the minimum of 3, and a text that is no number.
    /// </summary>
    [Theory]
    [InlineData("0", "5")]
    [InlineData("5", "2")]
    [InlineData("five", "5")]
    public void A_bad_size_gets_a_message_and_no_board(string width, string height)
    {
        Assert.Contains("from 3", Enter(width, height, "CreateMapBtn"));
        Assert.Equal(0, _maker.Layout.Columns);
    }

    [Theory]
    [InlineData("../up")]
    [InlineData("a\\b")]
    public void A_name_that_is_a_path_gets_a_message_and_writes_nothing(string name)
    {
        Enter("4", "3", "CreateMapBtn");
        MarkStart(1, 1);
        // With the path found, the name is the only reason left to refuse the save.
        Press("FindPathBtn");
        _game.Fill(_maker.Frame.LevelName, name);
        Assert.StartsWith("Not saved", Press("SaveLevelBtn"));
        Assert.False(HasWritten);
    }

    /// <summary>
    /// The same two fields serve as width and height or as mode and level, depending on the button
    /// pressed after them.
    /// </summary>
    private string Enter(string x, string y, string button)
    {
        _game.Fill(_maker.Frame.Field_X, x);
        _game.Fill(_maker.Frame.Field_Y, y);
        return Press(button);
    }

    private string Press(string button)
    {
        _game.Tap(button);
        // Lets a moment pass before the message is read.
        _game.Advance(0.2);
        return _maker.Status.Text;
    }

    private void MarkStart(int x, int y)
    {
        Press("SetPlayerBtn");
        Touch(x, y);
        // The second press ends the placing of the start, so that later touches change cells
        // again.
        Press("SetPlayerBtn");
    }

    /// <summary>The cells drawn in the grey of a cell that the search failed to reach.</summary>
    private List<Cell> GreyCells()
    {
        using var screen = SKBitmap.FromImage(_game.Render());
        var map = _maker.Frame.MapPar;
        return [.. Cell.Grid(_maker.Layout.Columns, _maker.Layout.Rows).Where(cell =>
        {
            var at = map.ToStage(_maker.Layout.CenterOf(cell));
            // Tests one pixel at the cell's centre for the exact grey, so anything drawn over the
            // centre would hide the cell from this list.
            return screen.GetPixel((int)at.X, (int)at.Y) == new SKColor(100, 100, 100);
        })];
    }

    private void Touch(int x, int y) => _game.Tap(_maker.Frame.MapPar.ToStage(_maker.Layout.CenterOf(new Cell(x, y))));
}
