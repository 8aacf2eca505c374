/*
 * Opens a tangram level, holds it in levelData and saves it as text among the drafts. Confirm must
 * succeed before a save, since saving needs an open level. Input that cannot be used leaves the
 * level that was open in place.
 */
using Ponder.UI.Tangram;

namespace Ponder.Puzzles.Tangram;

/// <summary>
/// Takes a tangram level, or a new and empty one, out into a file of its own, where its geometry is edited as text.
/// </summary>
public sealed class TangramEditorWindow(DraftFolder drafts) : EditorWindow<UITangramEditorFrame>(drafts)
{
    private const int MaxStage = 999, MaxSide = 99;

    /// <summary>The level that is open, if any.</summary>
    public TangramLevelData? levelData { get; private set; }

    protected override void InitEditor()
    {
        (Frame.txtMode.Text, Frame.txtLevel.Text) = ("1", "1");
        (Frame.txtRowCount.Text, Frame.txtColCount.Text, Frame.txtShapeCount.Text) = ("10", "10", "7");
        Frame.btnConfirm.Clicked += OnConfirmClick;
        Frame.btnSaveLevel.Clicked += OnSaveLevelDataClick;
        Frame.btnRandomShape.Clicked += RandomHandle;
    }

    /// <summary>Opens the stage's own file, or else the shipped stage, or else starts a new level.</summary>
    private void OnConfirmClick()
    {
        if (!TryRead(Frame.txtMode, 1, (int)GameMode.DEF, out var mode) || !TryRead(Frame.txtLevel, 1, MaxStage, out var level))
        {
            return;
        }

        // The form counts modes from 1 and the enum from 0, so 1 becomes (GameMode)0 and the
        // highest input allowed becomes the value just below DEF.
        var stage = new StageId(GameName.TANGRAM, (GameMode)(mode - 1), level);
        // A draft wins over the shipped level. Text that exists but cannot be read is refused, and
        // does not fall through to a new level.
        if ((Drafts.Read(stage.Key) ?? GameLevelDataTool.Find(stage)) is { } text)
        {
            if (Json.TryRead(text, TangramJson.Default.TangramLevelData, out var stored))
            {
                Open(stored, stage);
            }
            else
            {
                Status.Refuse($"The text of {stage.Key} is not a level.");
            }
        }
        else if (TryRead(Frame.txtRowCount, 1, MaxSide, out var lines) && TryRead(Frame.txtColCount, 1, MaxSide, out var columns))
        {
            // The row and column fields matter just here; a stored level brings its own size.
            Open(new TangramLevelData { lineCount = lines, columnCount = columns }, stage);
        }
    }

    private void Open(TangramLevelData level, StageId stage)
    {
        // The copy takes mode and level from the form's stage, whatever the stored text says, so a
        // later save goes under the name that was asked for.
        levelData = level with { mode = stage.Lv, level = stage.Num };
        Status.Say("", $"{stage.Key}: {level.lineCount} rows, {level.columnCount} columns, {level.lstPolygon.Count} pieces");
    }

    private void OnSaveLevelDataClick()
    {
        if (levelData is null)
        {
            Status.Refuse("保存失败！关卡数据为空！", "Not saved: no level is open.");
        }
        else if ($"{levelData.mode}_{levelData.level}" is var name && TrySave(name, TangramIOManager.Format(levelData)))
        {
            Status.Say($"关卡{name}保存成功！", $"Saved {name}.");
        }
    }

    private void RandomHandle()
    {
        // The count is checked for its range and then discarded; levelData does not change.
        if (levelData is not null && TryRead(Frame.txtShapeCount, 1, TrayLayout.MAX_SHAPE_COUNT, out _))
        {
            Status.Say("Nothing changed.", "Pieces are cut by \"workshop levels generate\".");
        }
    }
}
