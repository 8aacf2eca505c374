/*
 * Runs the pipe editor's window: it turns button clicks, cell taps and digit keys into changes of
 * the model, then shows the result. InitEditor wires the controls once. After that a change to the
 * board goes through Edit, which applies it and redraws, or through EditAndTest, which also
 * reports whether the board is solved. The selected tool is an index shared by the brushes and the
 * tool buttons, so their orders must match.
 */
using Ponder.UI.Common;
using Ponder.UI.Plumber;

namespace Ponder.Puzzles.Plumber;

/// <summary>The pipe editor. Draw the level solved, make its answer, shuffle it, and save it.</summary>
public sealed partial class PlumberEditorWindow(DraftFolder drafts) : EditorWindow<UIPlumberEditorFrame>(drafts)
{
    /// <summary>
    /// The two tool numbers are places in _brushes: the ordinary brushes take 0 to 4, so start and
    /// end follow at 5 and 6.
    /// </summary>
    private const int StartTool = 5, EndTool = 6, MaxLevel = 999;

    private readonly PipeBrush[] _brushes =
        [.. PipeBrush.Ordinary, new(PipeType.START, 1, PipeColor.RED), new(PipeType.END, 1, PipeColor.RED)];

    /// <summary>The selected tool: a brush, or past their end the eraser.</summary>
    private int _tool;

    /// <summary>Whether digits pick a brush, as they do while no field has the focus.</summary>
    private bool _isListening;

    public PlumberEditorModel Model { get; } = new();

    /// <summary>
    /// With seven brushes, 0 to 6, the eraser is tool 7. It has no entry in _brushes, so check this
    /// before indexing there.
    /// </summary>
    private bool isClearMode => _tool == _brushes.Length;

    /// <summary>
    /// The order matters at the end: Create reads the map field, which WireStepper has to fill
    /// first. The window so opens with an empty board of side 5 and the straight brush.
    /// </summary>
    protected override void InitEditor()
    {
        WireStepper(Frame.txtMode, Frame.btnModeDec, Frame.btnModeInc, (1, PlumberSaveTool.Modes), first: 1);
        WireStepper(Frame.txtLevel, Frame.btnLevelDec, Frame.btnLevelInc, (1, MaxLevel), first: 1);
        WireStepper(Frame.txtMap, Frame.btnMapDec, Frame.btnMapInc, (0, PlumberBoard.MaxLength), first: 5);
        WireTools();
        WireFiles();
        Frame.frmMap.CellClicked += OnClickNode;
        Frame.frmIndices.Paint = (painter, _) => DrawIndices(painter);
        Frame.btnCreate.Clicked += Create;
        Frame.btnClearMap.Clicked += () => Edit(() => Model.Create(Model.Board.mapLength));
        Frame.btnLoadAnswer.Clicked += () => Edit(Model.SetAnswer);
        Frame.btnTest.Clicked += () => EditAndTest(() => Model.TestResult());
        Frame.btnShuffle.Clicked += () => Shuffle(Model.Shuffle);
        Frame.btnShuffleSP.Clicked += () => Shuffle(Model.ShuffleSP);
        Frame.btnMirrorX.Clicked += () => EditAndTest(() => Model.Mirror(leftRight: true));
        Frame.btnMirrorY.Clicked += () => EditAndTest(() => Model.Mirror(leftRight: false));
        Ticked += ReadKeys;
        // ReadKeys may have left typing on, so closing the window turns it off.
        Disposed += () => App.Host.SetTextInput(false);
        Create();
        SelectPipe(0);
    }

    private void WireStepper(UIEditorField field, Button less, Button more, (int Min, int Max) range, int first)
    {
        void Step(int change)
        {
            if (TryRead(field, range.Min, range.Max, out var number))
            {
                // The result stays in range: at 999, a step up leaves 999. A field that can't be
                // read keeps its text.
                field.Text = $"{Math.Clamp(number + change, range.Min, range.Max)}";
            }
        }

        field.Text = $"{first}";
        less.Clicked += () => Step(-1);
        more.Clicked += () => Step(1);
    }

    private void WireTools()
    {
        foreach (var (tool, button) in Frame.lstTools.Children.Cast<Button>().Index())
        {
            button.Clicked += () => SelectPipe(tool);
            // The eraser's button lies past the brushes and gets no sample.
            if (tool < _brushes.Length)
            {
                var sample = button.Add(new Drawing { Bounds = new Rect(10, 6, 50, 50) });
                // The brush is looked up at each paint, not when wired, so a recoloured start or
                // end shows after a mere Invalidate.
                sample.Paint = (painter, area) => PipeArt.Draw(painter, area, LooksOf(_brushes[tool]));
            }
        }

        Frame.btnStartDec.Clicked += () => StepColor(StartTool, -1);
        Frame.btnStartInc.Clicked += () => StepColor(StartTool, 1);
        Frame.btnEndDec.Clicked += () => StepColor(EndTool, -1);
        Frame.btnEndInc.Clicked += () => StepColor(EndTool, 1);
    }

    /// <summary>
    /// Cell 0 is only a filler, as a look keeps no index. A double brush gives two looks, the
    /// second in its own rotation.
    /// </summary>
    private static PipeLook[] LooksOf(PipeBrush brush) =>
        Array.ConvertAll(brush.PiecesAt(0), piece => new PipeLook(brush.Type, brush.Color, piece.defaultRotation));

    private void DrawIndices(Painter painter)
    {
        foreach (var node in Frame.frmMap.Nodes)
        {
            var cell = Rect.Enclosing(node.ToLocalOf(Frame.frmIndices, default), node.ToLocalOf(Frame.frmIndices, node.Size));
            // An empty cell has its number large in the middle; a filled one has it small near the
            // top left corner, clear of the pipe.
            var (place, size) = Model.Board[node.indexInMap] is [] ? (cell.Center, 20) : (cell.Position + new Vector2(13), 13);
            painter.Stroke(cell.Inflate(-2), Palette.Well, width: 2, radius: cell.Width * 0.18f);
            painter.Text($"{node.indexInMap}", place, size, Palette.Muted);
        }
    }

    private void ReadKeys()
    {
        // A field that loses the focus switches typing off, and the digits with it.
        var wasListening = _isListening;
        // Typing is switched on only when this goes from false to true, not at every tick.
        _isListening = !Frame.txtMode.txtValue.IsFocused && !Frame.txtLevel.txtValue.IsFocused && !Frame.txtMap.txtValue.IsFocused;
        if (_isListening && !wasListening)
        {
            App.Host.SetTextInput(true);
        }

        // Only the last character typed counts: "3" picks tool 2, the T-junction, and "12" picks
        // tool 1.
        if (_isListening && Keyboard.Text is [.., >= '1' and <= '5' and var digit])
        {
            SelectPipe(digit - '1');
        }
    }

    /// <summary>Changes the colour of the start or end brush, and its sample; the tool in use stays.</summary>
    private void StepColor(int tool, int change)
    {
        // The lower bound of 1 keeps the brush off WHITE, which stands for no colour.
        var color = Math.Clamp((int)_brushes[tool].Color + change, 1, PlumberDefine.COLOR_NUM);
        _brushes[tool] = _brushes[tool] with { Color = (PipeColor)color };
        Frame.lstTools.Invalidate();
        if (tool == _tool)
        {
            // Selecting the same tool again renews the status line, which names the colour.
            SelectPipe(tool);
        }
    }

    private void SelectPipe(int tool)
    {
        _tool = tool;
        foreach (var (index, button) in Frame.lstTools.Children.Cast<Button>().Index())
        {
            button.Selected = index == tool;
        }

        if (isClearMode)
        {
            Status.Say("Tap a cell to clear it.");
            return;
        }

        var (type, count, color) = _brushes[tool];
        Status.Say($"当前水管:{type}颜色:{color}个数:{count}", "Tap an empty cell to lay it, a full one to turn it.");
    }

    private void Create()
    {
        if (TryRead(Frame.txtMap, 0, PlumberBoard.MaxLength, out var side))
        {
            Edit(() => Model.Create(side));
        }
    }

    private void OnClickNode(int index)
    {
        // The eraser goes first, so it also clears full cells. Otherwise a full cell turns,
        // whatever the brush, and only an empty one gets new pieces.
        if (isClearMode)
        {
            Edit(() => Model.RemovePipe(index));
        }
        else if (Model.Board[index].Count > 0)
        {
            Edit(() => Model.RotatePipe(index));
        }
        else
        {
            Edit(() => Model.AddPipe(_brushes[_tool], index));
        }
    }

    private void Edit(Action change)
    {
        change();
        ShowBoard();
    }

    private void ShowBoard()
    {
        Frame.frmMap.InitInfo(Model.Board);
        Frame.frmIndices.Invalidate();
        // Reads -1 while the model has no answer, as after laying or removing a pipe.
        Frame.txtStep.Text = $"{Model.Stats.Steps}";
        Frame.txtInfo.Text = string.Join('\n', Model.Stats.Fields());
    }

    private void Shuffle(Func<bool> shuffle)
    {
        var isUnsolved = false;
        EditAndTest(() => isUnsolved = shuffle());
        // EditAndTest has already refused a board without starts or ordinary pipes. Checking both
        // again keeps that message from being overwritten.
        if (!isUnsolved && Model.Board.starts.Any() && Model.Board.normalPipe.Any())
        {
            Status.Refuse("地图信息已提交缓存", "It is solved, however its pipes are turned.");
        }
    }

    private void EditAndTest(Action change)
    {
        // The change comes first, so the checks below judge the new board.
        Edit(change);
        if (!Model.Board.starts.Any())
        {
            Status.Refuse("未设置任何起点", "There is no start.");
        }
        else if (!Model.Board.normalPipe.Any())
        {
            Status.Refuse("未添加任何普通水管", "There is no ordinary pipe.");
        }
        else
        {
            // Edit hands back no result, so the board is searched once more for the verdict.
            Status.Say("地图信息已提交缓存", Model.TestResult().IsSolved ? "It is solved." : "It is not solved.");
        }
    }
}
