/*
 * Checks the maze's rules, its search for answers and its level format without a window. Levels
 * come from one-line drawings with a space between rows, and moves from arrows. MazeDashModelTool
 * turns a level and the configuration into a starting state, and each MazeDashMove then changes
 * that state. The last test starts a bare game to reach the shipped files.
 */
using Ponder.Puzzles.MazeDash;
using Ponder.Workshop.Puzzles.MazeDash;

namespace Ponder.Tests;

public class MazeDashRulesTests
{
    /// <summary>
    /// Built by the editor's code so that no resources are needed; the last test holds it equal to
    /// the shipped configuration.
    /// </summary>
    private static readonly MazeDashConfigData Config = MazeDashEditorManager.CreateConfigData();

    /// <summary>
    /// The last column lists the cells whose items remain. In "P%." the first swipe only breaks the
    /// wall and the second passes. In "PkL k.." the lock holds because the key at 3 is still there,
    /// while in "PkkL." both keys are taken on the way and the dash runs through. In "P.v ..P" the
    /// turn down is blocked by the other player at 5, so the first stops on 2.
    /// </summary>
    [Theory]
    [InlineData("P.._.", ">", "0,1,2", "")]
    [InlineData("P.#.", ">>", "0,1", "2")]
    [InlineData("P.%.", ">", "0,1", "")]
    [InlineData("P%.", ">", "0", "")]
    [InlineData("P%.", ">>", "0,1,2", "")]
    [InlineData("Pv. ...", ">", "0,1,4", "")]
    [InlineData("P.<", ">", "0,1", "2")]
    [InlineData("PO% .O.", ">", "0,1,4,5", "2")]
    [InlineData("PkL k..", ">", "0,1", "2,3")]
    [InlineData("PkkL.", ">", "0,1,2,3,4", "")]
    [InlineData("P.P.", ">", "0,1 2,3", "")]
    [InlineData("P.v ..P", ">", "0,1,2 5", "")]
    public void Swipes_move_the_players_and_use_up_the_items(string drawing, string swipes, string bodies, string items)
    {
        var rules = new MazeDashModelTool(DashSketch.Level(drawing), Config);
        var state = rules.Start();
        foreach (var direction in DashSketch.Moves(swipes))
        {
            var move = new MazeDashMove(rules, state, direction);
            // One step of 0.101 seconds must finish a whole dash, however many cells it crosses
            // here. The next move starts from the state that this one leaves.
            move.Advance(0.101f);
            Assert.True(move.IsOver);
        }

        // Commas join the cells of one player and a space separates the players.
        Assert.Equal(bodies, string.Join(' ', state.lstPlayerModel.Select(player => string.Join(',', player.lstPlayerBody))));
        Assert.Equal(items, string.Join(',', state.lstItem));
    }

    [Fact]
    public void A_cell_is_never_subtracted_twice_from_those_to_fill()
    {
        var level = DashSketch.Level("P#%.");
        // Cell 1 is now blocked by both its wall and the map, and cell 0 gets a second player.
        // Each comes off once: 4 - 1 - 1 = 2. The breakable wall's cell still has to be filled.
        level.lstMapData[1] = MazeDashMapState.CANT_PASS;
        level.lstPlayerData.Add(new MazeDashLevelPlayerData(0));
        Assert.Equal(2, new MazeDashModelTool(level, Config).Start().needFillCount);
    }

    /// <summary>
    /// Down, right, up would fill "P. .." too, so the first case fixes the order of trying: right
    /// before down.
    /// </summary>
    [Theory]
    [InlineData("P. ..", ">v<")]
    [InlineData("P%.", ">>")]
    [InlineData(".P.", "")]
    public void The_search_stores_the_first_answer_or_none(string drawing, string answer)
    {
        // Starts with a wrong answer to show that the search replaces it, with an empty one when
        // there is none.
        var level = DashSketch.Level(drawing, "^");
        Assert.Equal(answer.Length > 0, new MazeDashModelTool(level, Config).AchieveAnsterStep());
        Assert.Equal(DashSketch.Moves(answer), level.staAnswer);
    }

    /// <summary>
    /// Lists and dictionaries are written as JSON texts inside the outer JSON, and the items inside
    /// theirs once more, hence the layers of backslashes. The comparison is by character, so the
    /// order of the fields matters too.
    /// </summary>
    [Fact]
    public void A_level_is_written_as_texts_within_a_text_and_read_back()
    {
        const string Text = """
            {"mode":1,"level":1,"rowCount":1,"colCount":3,"lstDecoration":"[]","lstMapData":"[0,0,1]",
            "dicItemData":"{\"1\":\"{\\\"itemId\\\":3,\\\"lstItemEffectParam\\\":[[3],[1],[]]}\"}","playerColorIndex":0,
            "lstPlayerData":"[{\"initIndex\":0}]","dicPosRelation":"{}","lstAnswer":"[0,1]"}
            """;
        var text = Text.ReplaceLineEndings("");
        Assert.Equal(text, DashSketch.Level("Pv_", ">v").ToJson());
        Assert.Equal(text, MazeDashLevelData.FromJson(text).ToJson());
    }

    [Fact]
    public void The_shipped_configuration_is_the_editors_and_each_level_names_its_stage()
    {
        using var game = HeadlessGame.StartBare();
        Assert.Equal(Config.ToJson(), MazeDashIOTool.LoadConfigData().ToJson());
        var levels = Enumerable.Range(0, 5).SelectMany(mode => LevelFiles.Read(GameName.MAZE_DASH, (GameMode)mode))
            .Select(MazeDashLevelData.FromJson).ToList();
        // Compares the keys in order, so a level in the wrong place fails as well as a missing
        // one.
        Assert.Equal(LevelFiles.Stages(GameName.MAZE_DASH).Select(stage => stage.Key), levels.Select(level => level.Key));
        Assert.Equal(6, levels.SelectMany(level => level.dicItemData.Values).DistinctBy(item => item.itemId).Count());
    }
}
