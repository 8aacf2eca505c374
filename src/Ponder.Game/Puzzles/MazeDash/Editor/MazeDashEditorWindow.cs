/*
 * Edits one maze level at a time, with a single current tool deciding what a touch on the board
 * does. Confirming the form loads the draft of that mode and stage or makes a blank board, and
 * sets Level, which the colour, answer and save handlers need. Choosing a tool stores its state
 * and index together, and a board touch reads both to change Level, after which the frame is shown
 * anew. Solving and saving both link the locks first, and the run over all stages works on drafts
 * read from the folder, leaving Level alone.
 */
using System.Text.Json;
using Ponder.UI.MazeDash;

namespace Ponder.Puzzles.MazeDash;

/// <summary>The dash maze's level editor: size a board, furnish it, search its answer and save it.</summary>
public sealed class MazeDashEditorWindow(DraftFolder drafts) : EditorWindow<UIMazeDashEditorFrame>(drafts)
{
    /// <summary>
    /// None lies below every list index and cell position, so it can stand for no choice in
    /// _selectIndex.
    /// </summary>
    private const int MaxSide = 16, MaxPlayers = 4, MaxStage = 999, None = -1;

    private readonly MazeDashConfigData _config = MazeDashEditorManager.CreateConfigData();
    private EditorState _editorState;
    /// <summary>
    /// The way the next placed item faces; it outlasts a change of tool.
    /// </summary>
    private MazeDashDirection _direction;

    /// <summary>The chosen entry of the tool's list or, for a relation, its first cell.</summary>
    private int _selectIndex = None;

    /// <summary>The level being edited; null until the form has been confirmed.</summary>
    public MazeDashLevelData? Level { get; private set; }

    protected override void InitEditor()
    {
        Frame.ShowCatalogue(_config, _direction);
        Frame.frmTools.Enabled = false;
        Frame.btnConfirm.Clicked += OnConfirmClick;
        Frame.frmPlay.PointerDown += OnBoardTouch;
        Frame.lstMap.ItemClicked += index => Choose(EditorState.SET_MAP, Frame.lstMap.Children[index], index);
        Frame.lstItem.ItemClicked += OnItemClick;
        Frame.lstPlayerColor.ItemClicked += OnColorClick;
        Frame.lstPlayer.ItemClicked += index => Choose(EditorState.SET_PLAYER, Frame.lstPlayer.Children[index], index);
        Frame.btnDeleteItem.Clicked += () => Choose(EditorState.DELETE_ITEM, Frame.btnDeleteItem);
        Frame.btnAddItemRelation.Clicked += () => Choose(EditorState.ADD_ITEM_RELATION, Frame.btnAddItemRelation);
        Frame.btnDeleteItemRelation.Clicked += () => Choose(EditorState.DELETE_ITEM_RELATION, Frame.btnDeleteItemRelation);
        Frame.btnGenerateAnswer.Clicked += OnGenerateAnswerClick;
        Frame.btnGenerateAllAnswer.Clicked += OnGenerateAllAnswerClick;
        Frame.btnSaveLevel.Clicked += OnSaveClick;
        // The configuration is written as a draft each time the editor opens, and the greeting
        // appears only when that succeeds.
        if (TrySave(MazeDashIOTool.ConfigDraft, _config.ToJson()))
        {
            Status.Say("Open a level's draft, or a new board of this size.");
        }
    }

    private void OnConfirmClick()
    {
        // The checks run in order and stop at the first that fails, leaving Level as it was. The
        // size and player fields are read only when the stage has no draft, so an existing draft
        // keeps its own size.
        if (!TryRead(Frame.txtMode, 1, (int)GameMode.DEF, out var mode)
            || !TryRead(Frame.txtLevel, 1, MaxStage, out var stage)
            || !TryReadDraft(mode, stage, out var draft)
            || (draft ?? NewLevel()) is not { } level)
        {
            return;
        }

        (level.mode, level.level, Level) = (mode, stage, level);
        Refresh();
        Choose(EditorState.SET_MAP, Frame.lstMap.Children[0], 0);
    }

    private MazeDashLevelData? NewLevel() =>
        TryRead(Frame.txtRowCount, 1, MaxSide, out var rows)
        && TryRead(Frame.txtColCount, 1, MaxSide, out var columns)
        && TryRead(Frame.txtPlayerCount, 1, MaxPlayers, out var players)
            ? MazeDashLevelData.Blank(rows, columns, players)
            : null;

    /// <summary>False for a draft that is there but broken, which a new board must not replace unnoticed.</summary>
    private bool TryReadDraft(int mode, int stage, out MazeDashLevelData? draft)
    {
        try
        {
            // A missing draft comes back as null and still counts as a successful read. Check runs
            // within the try, so a draft that parses but breaks the configuration's rules is
            // refused like a malformed one.
            draft = MazeDashIOTool.ReadLevelData(Drafts, mode, stage);
            draft?.Check(_config);
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException or InvalidOperationException or FormatException)
        {
            Status.Refuse($"The draft {mode}_{stage} is broken.", fault.Message);
            // The draft may already be assigned when Check throws, so it is cleared here.
            draft = null;
            return false;
        }
    }

    private void OnItemClick(int index)
    {
        // The first tap on the arrow only selects it; each further tap while it is selected turns
        // it by one. Choosing another tool in between makes the next tap a plain selection again.
        if ((_editorState, _selectIndex) == (EditorState.ADD_ITEM, index) && KindOf(index).itemId == MazeDashDefine.DIRECTION)
        {
            _direction = _direction.Turned(1);
            Frame.ShowCatalogue(_config, _direction);
        }

        Choose(EditorState.ADD_ITEM, Frame.lstItem.Children[index], index);
    }

    private void OnColorClick(int index)
    {
        Choose(EditorState.SET_PLAYER_COLOR, Frame.lstPlayerColor.Children[index], index);
        // The colour belongs to the whole level and takes effect at once, so a board touch has no
        // case for this tool.
        Level!.playerColorIndex = index;
        Refresh();
    }

    /// <summary>
    /// Every choice overwrites _selectIndex, so changing tools, or choosing a relation tool again,
    /// drops a half-picked pair.
    /// </summary>
    private void Choose(EditorState state, Widget tool, int index = None)
    {
        (_editorState, _selectIndex) = (state, index);
        Frame.Select(tool);
        var (message, detail) = state switch
        {
            EditorState.SET_MAP => ("当前正在编辑地图", "Tap cells to make them floor or holes."),
            EditorState.ADD_ITEM => ("当前正在添加物品", "Tap cells to place it. Choose the arrow again to turn it."),
            EditorState.DELETE_ITEM => ("当前正在删除物品", "Tap items to remove them."),
            EditorState.ADD_ITEM_RELATION => ("当前正在添加物品关联", "Tap two cells to link them."),
            EditorState.DELETE_ITEM_RELATION => ("当前正在删除物品关联", "Tap two cells to unlink them."),
            EditorState.SET_PLAYER_COLOR => ("当前正在设置玩家颜色", "This is the players' colour."),
            _ => ("当前正在设置玩家", "Tap this player's start cell."),
        };
        Status.Say(message, detail);
    }

    private void OnBoardTouch(PointerEvent e)
    {
        // A touch outside the cells, or before a level exists, does nothing. Otherwise the cell
        // becomes a single position, which depends on the level's column count.
        if (Level is not { } level || Frame.frmPlay.Layout.CellAt(e.In(Frame.frmPlay))?.ToIndex(level.colCount) is not { } pos)
        {
            return;
        }

        switch (_editorState)
        {
            case EditorState.SET_MAP:
                // The list index is cast straight to the map state, so the entries of lstMap must
                // stand in the order of that enum's values.
                level.lstMapData[pos] = (MazeDashMapState)_selectIndex;
                break;
            case EditorState.ADD_ITEM:
                level.PutItem(pos, KindOf(_selectIndex).Placed(_direction));
                break;
            case EditorState.DELETE_ITEM:
                level.RemoveItem(pos);
                break;
            case EditorState.ADD_ITEM_RELATION:
                PickPair(pos, level.Relate, "关联成功：", "Linked.");
                break;
            case EditorState.DELETE_ITEM_RELATION:
                PickPair(pos, level.Unrelate, "解除关联成功：", "Unlinked.");
                break;
            case EditorState.SET_PLAYER:
                level.lstPlayerData[_selectIndex] = new MazeDashLevelPlayerData(pos);
                break;
        }

        Refresh();
    }

    /// <summary>
    /// Needs two touches: with cells 3 and 7, the first stores 3 in _selectIndex, and the second
    /// calls apply(3, 7) and resets it to None, ready for a new pair.
    /// </summary>
    private void PickPair(int pos, Action<int, int> apply, string done, string detail)
    {
        if (_selectIndex == None)
        {
            _selectIndex = pos;
            Status.Say($"选中了{pos}", "Now tap the second cell.");
            return;
        }

        apply(_selectIndex, pos);
        Status.Say($"{done}{_selectIndex}-{pos}", detail);
        _selectIndex = None;
    }

    private void OnGenerateAnswerClick()
    {
        if (Solve(Level!))
        {
            Status.Say("生成答案成功！", $"Solved in {Level!.staAnswer.Count} moves.");
        }
        else
        {
            Status.Refuse("生成答案失败！", "No answer was found.");
        }

        Refresh();
    }

    private void OnGenerateAllAnswerClick()
    {
        var failures = 0;
        foreach (var (index, mode) in LobbyModel.inst.GetGameBrief(GameName.MAZE_DASH).arrInfos.Index())
        {
            for (var stage = 1; stage <= mode.stageNum; stage++)
            {
                // Modes are numbered from one but the index from zero, so index 0 with stage 6
                // reads draft 1_6. A stage without a draft is skipped and not counted; a draft
                // that is broken, unsolved or unsaved counts as one failure, and the run goes on.
                if (!TryReadDraft(index + 1, stage, out var draft) || (draft is not null && !(Solve(draft) && Save(draft))))
                {
                    failures++;
                    Log.Warn($"{index + 1}_{stage}生成失败!");
                }
            }
        }

        Status.Say($"生成完毕，{failures}个关卡生成失败！", $"All drafts searched; {failures} failed.");
    }

    private void OnSaveClick()
    {
        if (Save(Level!))
        {
            Status.Say($"关卡{Level!.Key}保存成功！", "Saved.");
        }

        Refresh();
    }

    private bool Solve(MazeDashLevelData level)
    {
        // Locks are linked before the search, so that it runs on the level's current items. The
        // answer ends up in the level itself, where staAnswer is read and saved.
        level.LinkLocks();
        return new MazeDashModelTool(level, _config).AchieveAnsterStep();
    }

    private bool Save(MazeDashLevelData level)
    {
        // A level can be edited after its last search, or saved without one, so the locks are
        // linked again here.
        level.LinkLocks();
        return TrySave(level.Key, level.ToJson());
    }

    /// <summary>
    /// Finds an item by its place in the dictionary, not by its id, so the entries of lstItem must
    /// follow the same order.
    /// </summary>
    private MazeDashItemData KindOf(int index) => _config.dicItemData.Values.ElementAt(index);

    /// <summary>
    /// Needs Level to be set. A new model is built from it each time, so the frame shows the level
    /// as it stands after the edit.
    /// </summary>
    private void Refresh() => Frame.ShowLevel(new MazeDashModelTool(Level!, _config));
}
