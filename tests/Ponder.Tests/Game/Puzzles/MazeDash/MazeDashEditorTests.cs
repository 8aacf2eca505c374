/*
 * Works the maze editor as a user would, by filling its form, picking items and touching cells,
 * and checks the status line, the level in memory and the drafts on disk. The constructor starts
 * the game, then the editor, and opens a DraftFolder on the same data directory, so tests can
 * plant drafts or read what was saved. Confirm must come first in a test, because it opens the
 * board that Place and Touch work on.
 */
using Ponder.Puzzles.MazeDash;
using Ponder.Workshop.Puzzles.MazeDash;

namespace Ponder.Tests;

public sealed class MazeDashEditorTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly DraftFolder _drafts;
    private readonly MazeDashEditorWindow _editor;

    public MazeDashEditorTests()
    {
        _drafts = new DraftFolder(_game.Host.DataDirectory);
        MazeDashEditorManager.Start(_game.Host.DataDirectory);
        _editor = _game.Find<MazeDashEditorWindow>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_level_with_a_lock_is_answered_before_it_is_saved_and_can_then_be_won()
    {
        Confirm(rows: "2", columns: "3");
        Place(MazeDashDefine.KEY, 1);
        Place(MazeDashDefine.LOCK, 4);
        // Place taps the entry at an item's id less one, so index 2 is the entry of item id 3.
        _game.Tap(_editor.Frame.lstItem.Children[2]);
        Place(MazeDashDefine.DIRECTION, 2);
        _game.Tap("btnGenerateAnswer");
        Assert.Equal("生成答案成功！", _editor.Status.Text);
        _game.Tap("btnSaveLevel");
        Assert.Equal("关卡1_3保存成功！", _editor.Status.Text);

        var (stage, text) = Assert.Single(_drafts.Levels(GameName.MAZE_DASH));
        // The dash right passes the key at 1 and is turned down at 2 to end on 5; the dash left
        // then crosses 4, whose lock the key has opened, and ends on 3. All six cells are filled.
        Assert.Equal(DashSketch.Moves("><"), MazeDashLevelData.FromJson(text).staAnswer);
        _game.Back();
        // The level is number 3 of its mode, so two empty places go before it in the file.
        Resources.Overlay(LevelFiles.ResourcePath(stage.Game, stage.Mode), LevelFiles.Format(stage.Mode, [null, null, text]));
        _game.Enter(stage);
        _game.Win();
    }

    /// <summary>
    /// Up to five columns keep the cell of 112. Eight columns share the width of five, 5 * 112 / 8
    /// = 70. Eight rows by four columns would keep 112 by width alone and come down to 69 because
    /// of the height.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 112)]
    [InlineData(4, 5, 112)]
    [InlineData(3, 8, 70)]
    [InlineData(8, 4, 69)]
    public void The_board_has_the_cells_of_play_unless_its_rows_would_leave_the_editor(int rows, int columns, float cell)
    {
        Confirm(rows: $"{rows}", columns: $"{columns}");
        Assert.Equal(cell, _editor.Frame.frmPlay.Layout.CellSize);
    }

    [Fact]
    public void Removing_or_replacing_an_item_drops_its_relations_both_ways()
    {
        Confirm(rows: "2", columns: "3");
        Place(MazeDashDefine.TRANSFER, 1, 2);
        Place(MazeDashDefine.KEY, 3, 4);
        Place(MazeDashDefine.LOCK, 5);
        _game.Tap("btnAddItemRelation");
        // Touches are read in pairs, from and to: 1 to 2, then 2 to 1. The lock's relation to both
        // keys, [3, 4], appears without being touched in.
        Touch(1, 2, 2, 1);
        _game.Tap("btnSaveLevel");
        // This is the level's live dictionary, so the edits below show in it without another save.
        var relations = _editor.Level!.dicPosRelation;
        Assert.Equal([[2], [1], [3, 4]], relations.Values);

        Place(MazeDashDefine.NORMAL_WALL, 3);
        _game.Tap("btnDeleteItem");
        Touch(2);
        // The wall replaced key 3, which leaves the lock with [4]. Deleting 2 removed its own
        // entry and also took it out of the list of 1, which stays behind empty.
        Assert.Equal([[], [4]], relations.Values);
    }

    [Fact]
    public void Answering_all_saves_what_it_solves_and_counts_the_rest()
    {
        // From the middle of a row of three, a dash to one side cuts off the other, so the second
        // level has no answer.
        var (solvable, hopeless) = (DashSketch.Level("P.."), DashSketch.Level(".P."));
        // Gives it a key of its own; otherwise the second draft would overwrite the first.
        hopeless.level = 2;
        _drafts.Write(solvable.Key, solvable.ToJson());
        _drafts.Write(hopeless.Key, hopeless.ToJson());
        Confirm(rows: "1", columns: "2");
        _game.Tap("btnGenerateAllAnswer");
        Assert.Equal("生成完毕，1个关卡生成失败！", _editor.Status.Text);
        Assert.Equal([MazeDashDirection.RIGHT], MazeDashIOTool.ReadLevelData(_drafts, 1, 1)!.staAnswer);
    }

    [Theory]
    [InlineData("0", "3", null)]
    [InlineData("3", "x", null)]
    [InlineData("3", "3", "{")]
    public void A_bad_size_or_a_broken_draft_gets_a_message_and_opens_nothing(string rows, string columns, string? draft)
    {
        // The key is the mode and level that Confirm types in. The last case has a good size, so
        // the cut-off JSON is all there is to refuse.
        _drafts.Write("1_3", draft ?? "");
        Confirm(rows, columns);
        Assert.True(_editor.Status.IsRefusal);
        Assert.Null(_editor.Level);
    }

    /// <summary>
    /// Mode 1, level 3 and one player are fixed, so tests that look at drafts or stages count on
    /// the key 1_3.
    /// </summary>
    private void Confirm(string rows, string columns)
    {
        var form = _editor.Frame;
        _game.Fill(form.txtMode, "1");
        _game.Fill(form.txtLevel, "3");
        _game.Fill(form.txtRowCount, rows);
        _game.Fill(form.txtColCount, columns);
        _game.Fill(form.txtPlayerCount, "1");
        _game.Tap(form.btnConfirm);
    }

    /// <summary>
    /// Item ids count from 1 and the list's children from 0. The item stays picked, so one tap on
    /// the list serves all the cells.
    /// </summary>
    private void Place(uint itemId, params int[] cells)
    {
        _game.Tap(_editor.Frame.lstItem.Children[(int)itemId - 1]);
        Touch(cells);
    }

    /// <summary>
    /// Cells are numbered row by row: with three columns, 4 is the middle of the second row.
    /// </summary>
    private void Touch(params int[] cells) =>
        Array.ForEach(cells, pos => _game.Tap(_editor.Frame.frmPlay.ToStage(_editor.Frame.frmPlay.Layout.CenterOf(pos))));
}
