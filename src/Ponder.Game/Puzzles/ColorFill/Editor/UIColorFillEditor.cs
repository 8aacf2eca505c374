/*
 * Shows the draft being edited and the palette of tools. ConstructFromXML makes a button for each
 * brush, and a click on one changes Brush, which the window reads at each touch. Show takes a
 * draft, computes Layout through Place and installs the painter. Painting and the window's search
 * for the touched cell share that Layout, so whatever changes the scroll must call Place again and
 * then repaint.
 */
using Ponder.Puzzles.ColorFill;
using Ponder.UI.Common;

namespace Ponder.UI.ColorFill;

/// <summary>The form, the board and the tools of the snakes' editor.</summary>
public sealed class UIColorFillEditor : Component
{
    /// <summary>
    /// The 27 tools, ten colours, the eraser, four marks and twelve arrows, fill three rows.
    /// </summary>
    private const int ToolsInRow = 9;
    /// <summary>
    /// One cell at the largest scale: 140 × 0.8 = 112.
    /// </summary>
    private const float WheelStep = 112;

    /// <summary>What a cell that limits its count shows.</summary>
    private const string LimitLabel = "限数";

    /// <summary>How far a board taller than its room is scrolled up, by the wheel.</summary>
    private float _scroll;
    /// <summary>
    /// Null until the first Show; Place does nothing before then, so an early turn of the wheel
    /// does no harm.
    /// </summary>
    private ColorFillDraft? _draft;

    public UIEditorField lblClass = null!, lblLevel = null!, lblColCount = null!, lblRowCount = null!;
    public Button btnLastClass = null!, btnLastLevel = null!, btnLastCol = null!, btnLastRow = null!;
    public Button BtnNextClass = null!, BtnNextLevel = null!, BtnNextCol = null!, BtnNextRow = null!;
    public Button BtnLoad = null!, BtnSave = null!;
    public Label lblIndexTip = null!;
    public Drawing ListGrid = null!;
    public Component frmTools = null!;

    public ColorFillBrush Brush { get; private set; } = ColorFillBrush.Eraser;

    public SquareLayout Layout { get; private set; }

    public void Show(ColorFillDraft draft)
    {
        (_draft, _scroll) = (draft, 0);
        // Comes before painting, which reads Layout.
        Place();
        ListGrid.Paint = (painter, area) =>
        {
            using var saved = painter.Save();
            // A scrolled board reaches beyond its room, and the clip keeps it off the rest of the
            // form. Disposing the saved state lifts the clip again.
            painter.Clip(area);
            PaintDraft(painter, draft);
        };
    }

    protected override void ConstructFromXML()
    {
        ListGrid.Wheel += e =>
        {
            // May overshoot either end, as Place clamps it.
            _scroll -= e.WheelTurn * WheelStep;
            Place();
            ListGrid.Invalidate();
        };
        foreach (var (place, brush) in ColorFillBrush.All.Index())
        {
            var button = frmTools.Add((Button)Packages.Create("Common/EditorChoice"));
            (button.Name, button.Selected) = (brush.Name, brush == Brush);
            button.Bounds = Cell.FromIndex(place, ToolsInRow).ToRect(frmTools.Width / ToolsInRow).Inflate(-3);
            // Made after the bounds are set, because it copies the button's size.
            button.Add(new Drawing { Size = button.Size, Paint = (painter, area) => PaintTool(painter, area, brush) });
            button.Clicked += () => Select(brush);
        }
    }

    /// <summary>
    /// Cells of the width that fits <see cref="ColorFillDefine.EDITOR_WIDTH"/> across, at most at the game's largest scale. A
    /// board that is then taller than its room starts at the top.
    /// </summary>
    private void Place()
    {
        if (_draft?.Level is not { maxCol: var columns, maxRow: var rows })
        {
            return;
        }

        // Five columns give 560 / 700 = 0.8, so cells of 112; ten give 0.4, so cells of 56. Four
        // would give 1 and are held at 0.8, which leaves the board narrower than the room.
        var size = ColorFillDefine.ColorFillSize
            * Math.Min(ColorFillDefine.EDITOR_WIDTH / (ColorFillDefine.ColorFillSize * columns), ColorFillDefine.MAX_SCALE);
        var room = ListGrid.LocalBounds.Inflate(-SquareLayout.Rim);
        // The lip under the board counts towards its height, so that scrolling to the end shows it
        // too. Zero means that the board fits, which also forces the scroll to 0.
        var overflow = Math.Max(0, (rows * size) + Painter.LipHeight - room.Height);
        _scroll = Math.Clamp(_scroll, 0, overflow);
        // A board that fits is centred by its rows alone, without the lip.
        var top = overflow > 0 ? room.Y - _scroll : room.Center.Y - (rows * size / 2);
        Layout = new SquareLayout(columns, rows, new Vector2(room.Center.X - (columns * size / 2), top), size);
    }

    private static void PaintTool(Painter painter, Rect cell, ColorFillBrush brush)
    {
        // Colour is tested before state, because the eraser also has the state DRAW; having no
        // colour, it falls through to the default icon of PaintMark.
        if (brush.Color != ColorType.NONE)
        {
            painter.Disc(cell.At(0.5f, 0.45f), cell.Width * 0.3f, SnakeArt.ColorOf(brush.Color));
        }
        else if (brush.State == BrushState.SET_ARROW)
        {
            SnakeArt.PaintArrow(painter, cell, brush.Arrow, Palette.Ink);
        }
        else
        {
            PaintMark(painter, cell, brush.State);
        }
    }

    private static void PaintMark(Painter painter, Rect cell, BrushState state) => SnakeArt.PaintIcon(
        painter,
        cell,
        state switch
        {
            BrushState.SET_UN_USE => "close",
            BrushState.SET_KEY => "snakeKey",
            BrushState.SET_LOCK => "snakeLock",
            BrushState.SET_LIMIT_NUM => "snakeNumber",
            _ => "eraser",
        },
        Palette.Ink);

    private void Select(ColorFillBrush brush)
    {
        Brush = brush;
        foreach (var button in frmTools.Children.OfType<Button>())
        {
            // Compared by name, the only link from a button back to its brush; names must
            // therefore stay unique.
            button.Selected = button.Name == brush.Name;
        }
    }

    /// <summary>A snake in pieces where it is torn, so that each gap shows; its head is on the last piece.</summary>
    private void PaintTorn(Painter painter, LevelData level, List<int> cells, Color color)
    {
        // On five columns, cells 0, 1, 7, 8 break between 1 and 7: 0 and 1 are painted as a body,
        // then 7 and 8 as a snake with its head. An empty list paints nothing.
        var start = 0;
        for (var end = 1; end <= cells.Count; end++)
        {
            // Tested first, since there is no cell at this index to compare with.
            if (end == cells.Count)
            {
                SnakeArt.PaintSnake(painter, [.. cells[start..].Select(Layout.CenterOf)], Layout.CellSize, color);
            }
            else if (!level.CellOf(cells[end - 1]).IsNextTo(level.CellOf(cells[end])))
            {
                SnakeArt.PaintBody(painter, [.. cells[start..end].Select(Layout.CenterOf)], Layout.CellSize * SnakeArt.BodyWidth, color);
                start = end;
            }
        }
    }

    private void PaintDraft(Painter painter, ColorFillDraft draft)
    {
        var level = draft.Level;
        Layout.PaintCard(painter);
        foreach (var index in Enumerable.Range(0, level.CellCount).Except(level.lstUnusePoint))
        {
            SnakeArt.PaintHollow(painter, Layout.RectOf(index));
        }

        foreach (var (color, cells) in draft.lstColorPoint)
        {
            PaintTorn(painter, level, cells, SnakeArt.ColorOf(color));
        }

        // Marks are painted after the snakes, which would otherwise cover them.
        level.lstKeys.ForEach(index => PaintMark(painter, Layout.RectOf(index), BrushState.SET_KEY));
        level.lstLocks.ForEach(index => PaintMark(painter, Layout.RectOf(index), BrushState.SET_LOCK));
        level.lstLimitNumList.ForEach(index => painter.Text(LimitLabel, Layout.CenterOf(index), Layout.CellSize * 0.26f, Palette.Ink));
        level.lstArrowList.ForEach(arrow => SnakeArt.PaintArrow(painter, Layout.RectOf(arrow.idx), arrow.dir, Palette.Ink));
    }
}
