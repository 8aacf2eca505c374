/*
 * Joins the editor's form and board to one ColorFillDraft. Loading reads the four form fields and
 * makes a draft from saved text, a shipped stage or an empty board. Pointer events become cells,
 * which the draft changes according to the chosen brush; the frame paints that same draft, so an
 * edit needs only a repaint. Saving goes through the draft's fault check before any text is
 * written.
 */
using System.Globalization;
using System.Text.Json;
using Ponder.UI.ColorFill;
using Ponder.UI.Common;

namespace Ponder.Puzzles.ColorFill;

/// <summary>The snakes' editor: load a stage or start an empty one, draw its solution, mark it and save it.</summary>
public sealed class ColorFillEditorWindow(DraftFolder drafts) : EditorWindow<UIColorFillEditor>(drafts)
{
    private const int MaxStage = 999;

    /// <summary>The cell that a drag has painted last; null when no drag paints.</summary>
    private Cell? _drawnCell;

    public ColorFillDraft? Draft { get; private set; }

    public static void Start(string folder) => WindowManager.Open(WindowId.COLORFILL_EDIT, new DraftFolder(folder));

    protected override void InitEditor()
    {
        WireSteppers(Frame.lblClass, Frame.btnLastClass, Frame.BtnNextClass, start: 1);
        WireSteppers(Frame.lblLevel, Frame.btnLastLevel, Frame.BtnNextLevel, start: 1);
        WireSteppers(Frame.lblColCount, Frame.btnLastCol, Frame.BtnNextCol, start: 5);
        WireSteppers(Frame.lblRowCount, Frame.btnLastRow, Frame.BtnNextRow, start: 5);
        Frame.BtnLoad.Clicked += OnLoadHandle;
        Frame.BtnSave.Clicked += OnSaveHandle;
        Frame.ListGrid.PointerDown += Touch;
        Frame.ListGrid.PointerMove += OnDrag;
        Status.Say("Load a stage.", "One that does not exist starts empty.");
    }

    /// <summary>
    /// The form's text is the only store of the number, so typing and stepping mix freely. Text
    /// that is no number steps to 1; the upper limits are checked on loading, not here.
    /// </summary>
    private static void WireSteppers(UIEditorField field, Button less, Button more, int start)
    {
        void Add(int step) =>
            field.Text = $"{Math.Max(1, int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number) ? number + step : 1)}";

        field.Text = $"{start}";
        less.Clicked += () => Add(-1);
        more.Clicked += () => Add(1);
    }

    private void Touch(PointerEvent e) => Use(e, Frame.Brush);

    /// <summary>A drag that draws goes on drawing, whichever tool began it.</summary>
    private void OnDrag(PointerEvent e)
    {
        // The last cell is kept while the pointer is off the board, so a drag that comes back goes
        // on. Moves inside one cell are skipped.
        if (_drawnCell is not null && Frame.Layout.CellAt(e.In(Frame.ListGrid)) is { } cell && cell != _drawnCell)
        {
            // Only the state changes; the colour stays. A key tool pressed on a hole has the
            // colour NONE, so its drag empties the cells that it crosses.
            Use(e, Frame.Brush with { State = BrushState.DRAW });
        }
    }

    private void Use(PointerEvent e, ColorFillBrush brush)
    {
        // Cleared first, so that a press off the board, or one that only sets a mark, leaves no
        // drag running.
        _drawnCell = null;
        if (Draft is not null && Frame.Layout.CellAt(e.In(Frame.ListGrid)) is { } cell)
        {
            _drawnCell = Draft.Touch(cell.ToIndex(Draft.Level.maxCol), brush) ? cell : null;
            Frame.ListGrid.Invalidate();
        }
    }

    private void OnLoadHandle()
    {
        if (!TryRead(Frame.lblClass, 1, (int)GameMode.DEF, out var mode) || !TryRead(Frame.lblLevel, 1, MaxStage, out var num)
            || !TryRead(Frame.lblColCount, 1, LevelData.MaxSide, out var columns)
            || !TryRead(Frame.lblRowCount, 1, LevelData.MaxSide, out var rows))
        {
            return;
        }

        var empty = new LevelData(columns, rows) { level = mode, stage = num };
        // Another stage is loaded, the same stage at another size starts empty, and the same stage
        // at the same size is left alone, which keeps unsaved edits.
        if (Draft?.Level is not { } edited || (edited.level, edited.stage) != (mode, num))
        {
            // The form counts modes from 1 and the enum from 0, so mode 1 becomes value 0.
            Load(new StageId(GameName.COLOR_FILL, (GameMode)(mode - 1), num), empty);
        }
        else if ((edited.maxCol, edited.maxRow) != (columns, rows))
        {
            Edit(empty);
        }
    }

    /// <summary>A saved draft goes before the shipped stage.</summary>
    private void Load(StageId stage, LevelData empty)
    {
        try
        {
            // Parsing ends before Edit begins, so a broken level leaves the previous draft in
            // place.
            Edit((Drafts.Read(stage.Key) ?? GameLevelDataTool.Find(stage)) is { } text ? ColorFillLoadTool.Parse(text, stage) : empty);
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            Status.Refuse($"The level {stage.Key} is broken.", fault.Message);
        }
    }

    private void Edit(LevelData level)
    {
        // The size fields are then set from the level itself, since a loaded board may differ from
        // what was typed; a second press of load then finds nothing to change.
        Frame.Show(Draft = new ColorFillDraft(level));
        (Frame.lblColCount.Text, Frame.lblRowCount.Text) = ($"{level.maxCol}", $"{level.maxRow}");
        Frame.lblIndexTip.Text = $"当前显示关卡： {level.level}_{level.stage}";
        Status.Say("Draw each snake from its start.");
    }

    private void OnSaveHandle()
    {
        if (Draft is null)
        {
            Status.Refuse("Load a stage first.");
        }
        else if (Draft.Fault is var (message, detail))
        {
            // The pattern with two names matches only a fault that is not null, so the save below
            // is reached only by a draft without one.
            Status.Refuse($"关卡数据错误!  Error : {message}", detail);
        }
        else if (Draft.CreateLevelData() is var level && TrySave($"{level.level}_{level.stage}", ColorFillLoadTool.Format(level)))
        {
            var now = Clock.Now;
            Status.Say($"保存关卡{level.level}-{level.stage}    ( {now.Hour}:{now.Minute}:{now.Second} )", "Saved.");
        }
    }
}
