using Ponder.Puzzles.ColorFill;
using Ponder.UI.Common;

namespace Ponder.UI.ColorFill;

/// <summary>The form, the board and the tools of the snakes' editor.</summary>
public sealed class UIColorFillEditor : Component
{
    private const int ToolsInRow = 9;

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
        Layout = SquareLayout.Fit(draft.Level.maxCol, draft.Level.maxRow, ListGrid.LocalBounds.Inflate(-SquareLayout.Rim), 112);
        ListGrid.Paint = (painter, _) => PaintDraft(painter, draft);
    }

    protected override void ConstructFromXML()
    {
        foreach (var (place, brush) in ColorFillBrush.All.Index())
        {
            var button = frmTools.Add((Button)Packages.Create("Common/EditorChoice"));
            (button.Name, button.Selected) = (brush.Name, brush == Brush);
            button.Bounds = Cell.FromIndex(place, ToolsInRow).ToRect(frmTools.Width / ToolsInRow).Inflate(-3);
            button.Add(new Drawing { Size = button.Size, Paint = (painter, area) => PaintTool(painter, area, brush) });
            button.Clicked += () => Select(brush);
        }
    }

    private static void PaintTool(Painter painter, Rect cell, ColorFillBrush brush)
    {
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
            button.Selected = button.Name == brush.Name;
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
            SnakeArt.PaintSnake(painter, [.. cells.Select(Layout.CenterOf)], Layout.CellSize, SnakeArt.ColorOf(color));
        }

        level.lstKeys.ForEach(index => PaintMark(painter, Layout.RectOf(index), BrushState.SET_KEY));
        level.lstLocks.ForEach(index => PaintMark(painter, Layout.RectOf(index), BrushState.SET_LOCK));
        level.lstLimitNumList.ForEach(index => PaintMark(painter, Layout.RectOf(index), BrushState.SET_LIMIT_NUM));
        level.lstArrowList.ForEach(arrow => SnakeArt.PaintArrow(painter, Layout.RectOf(arrow.idx), arrow.dir, Palette.Ink));
    }
}
