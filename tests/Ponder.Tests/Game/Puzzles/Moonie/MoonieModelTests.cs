/*
 * Tests Moonie's board, path search, colour table and text import, and two models without a puzzle
 * window of their own: the tool collection and the monster maze. The board tests work on drawings
 * and need no game. The others start one for its resources and preferences, overlaying or hiding a
 * resource before the code under test reads it.
 */
using Ponder.Puzzles.Moonie;
using Ponder.Puzzles.Windowless;
using Ponder.Workshop.Puzzles.Moonie;

namespace Ponder.Tests;

public class MoonieModelTests
{
    /// <summary>
    /// PathOf turns slides into cells and Slides cuts them back where the direction changes. In the
    /// first drawing, right covers two cells and down only one, so the path ends just after its
    /// last turn.
    /// </summary>
    [Theory]
    [InlineData("P.. ##.", ">v")]
    [InlineData(".P", "<>")]
    [InlineData(".P. .##", "><v^")]
    public void A_path_is_cut_back_into_its_slides_also_when_the_last_is_one_cell(string drawing, string arrows)
    {
        var slides = MoonieSketch.Slides(arrows);
        Assert.Equal(slides, MoonieBoard.Slides(MoonieSketch.Board(drawing).PathOf(slides)));
    }

    /// <summary>
    /// A slide may run over cells already filled. In the third drawing, up and left only lead back
    /// to the start, from where down fills the left column.
    /// </summary>
    [Theory]
    [InlineData("P. ..", "v>^")]
    [InlineData(".P.", "><")]
    [InlineData("P.. .#. .##", ">v^<v")]
    [InlineData("... P.. ...", ">v^<v>")]
    public void The_search_takes_the_first_full_chain_or_joins_what_the_best_one_misses(string drawing, string arrows)
    {
        var path = new AutomaticFindPath(MoonieSketch.Board(drawing)).Start();
        Assert.Equal(MoonieSketch.Slides(arrows), MoonieBoard.Slides(path!));
    }

    [Fact]
    public void The_search_ends_on_a_board_with_countless_chains_and_names_a_cell_that_it_missed()
    {
        // Scatters walls over 20 by 20 cells by a fixed formula, so the board is the same on every
        // run.
        var rows = Enumerable.Range(0, 20)
            .Select(y => string.Concat(Enumerable.Range(0, 20).Select(x => (x * 7 + y * 3) % 11 == 5 ? '#' : '.')));
        // The start takes the place of the first cell. Below comes a full row of walls and then
        // one floor cell that no slide can reach, so no chain is ever complete and the limit on
        // slides has to end the search.
        var board = MoonieSketch.Board($"P{string.Join(' ', rows)[1..]} {new string('#', 20)} .{new string('#', 19)}");
        var finder = new AutomaticFindPath(board, maxSlides: 2000);
        Assert.Null(finder.Start());
        // Any missed floor cell will do; it needn't be the one that is walled off.
        Assert.Contains(finder.Unreached!.Value, board.Floor);
    }

    [Fact]
    public void The_colour_table_is_read_anew_and_filled_up_to_five()
    {
        using var game = HeadlessGame.StartBare();
        var shipped = MoonieColors.Load();
        // 300 keeps only its low byte, 300 - 256 = 44 or 0x2C, and 20 is 0x14. The blank line and
        // the line with too few numbers are passed over, and the colour goes to the first place in
        // spite of its leading 3.
        Resources.Overlay(MoonieColors.Resource, "3,300,20,20,255\r\n\r\n4,1,2\n");
        Assert.Equal([Color.Rgb(0x2C1414), .. shipped.Skip(1)], MoonieColors.Load());
        // With the resource gone, the built-in colours must equal the shipped ones.
        Resources.Hide(MoonieColors.Resource);
        Assert.Equal(shipped, MoonieColors.Load());
    }

    [Fact]
    public void A_text_grid_becomes_a_draft_that_starts_at_the_lower_left()
    {
        using var game = HeadlessGame.StartBare();
        Resources.Overlay($"{MoonieTextGrids.Folder}/a", "a\nb\nc\nd\ne\n0,4,4,\n0,7,0,\n0,0,0,\nf\ng\nh\ni");
        var drafts = new DraftFolder(game.Host.DataDirectory);
        MoonieTextGrids.CreateLevels(drafts);
        // The five lines before the grid and the four after it leave no trace. Within the grid 0
        // becomes 1, 4 becomes 2 and 7 becomes 9, in the order of the text, and a 3 follows the
        // nine cells.
        Assert.Equal([1, 2, 2, 1, 9, 1, 1, 1, 1, 3], MoonieLevelData.FromJson(drafts.Read("3_1")!).levelData);
    }

    [Fact]
    public void The_tool_collection_starts_with_one_tool_and_keeps_tools_and_keys()
    {
        using var game = HeadlessGame.StartBare();
        var (tools, changes) = (ToolsModel.inst, 0);
        Message.AddListener(MsgType.BOX_KEY_CNT_CHANGE, () => changes++);
        tools.LoadData();
        Assert.Equal([0], tools.GetToolsData());
        // With no key to spend this must fail and raise no message; the two changes counted at the
        // end are the adding and the one key spent.
        Assert.False(tools.CustomBoxKeyOnce());
        tools.AddBoxKey(2);
        Assert.True(tools.CustomBoxKeyOnce());
        tools.SaveTools(2);
        tools.SaveUseTools(2);

        game.Restart();
        // Fetched again after the restart, so the values below come from what was stored.
        tools = ToolsModel.inst;
        tools.LoadData();
        // Tool 0 was there from the start and 2 was saved, which leaves 1 as the missing one.
        Assert.Equal([1], tools.GetNoToolsData());
        Assert.Equal((2, 1, 1, 2), (tools.GetUseTools(), tools.cntKeys, Prefs.GetInt(PrefsDef.BOX_KEYS_CNT), changes));
        Assert.False(tools.GetLastTools());
    }

    [Fact]
    public void The_monster_maze_fills_its_model_and_opens_nothing()
    {
        const string Level = """{"width":4,"TrapsDatas":[{"direction":"up","startPon":{"x":1,"highType":2},"speed":1.5}]}""";
        using var game = OneLevel.Start(GameName.MAZE_MORE, Level);
        // The error naming this game has to be allowed before Enter; the model is filled all the
        // same.
        game.AllowErrors("MAZE_MORE");
        game.Enter(GameName.MAZE_MORE, stage: OneLevel.Stage);
        var level = MazeMoreModel.inst.levelData;
        Assert.Equal((4, 2, 1.5), (level.width, level.TrapsDatas[0].startPon.highType, level.TrapsDatas[0].speed));
        Assert.False(game.IsShowing<PuzzleWindow>());
    }
}
