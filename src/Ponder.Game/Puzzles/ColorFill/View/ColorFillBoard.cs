/*
 * Paints the snakes and marks of a board. The base class calls PaintSnake for each snake and then
 * PaintMarks, so marks land on top of bodies. Blink animates a value that PaintSnake reads, while
 * the base repaints the blinking snakes at each step.
 */
namespace Ponder.Puzzles.ColorFill;

/// <summary>Snakes with eyes and the count of cells that they have left to go, among keys, locks, arrows and numbers.</summary>
public sealed class ColorFillBoard(ColorFillModel model, Vector2 centre)
    : SnakeBoard(model, Rect.Around(centre, ColorFillDefine.BOARD_ROOM), ColorFillDefine.ColorFillSize * ColorFillDefine.MAX_SCALE)
{
    private ColorType[] _blinking = [];
    private float _blink;

    public bool IsBlinking => _blink > 0;

    public void Blink(params IEnumerable<ColorType> colors)
    {
        // Copied to an array, since each animation step and repaint reads it again after this call
        // returns.
        _blinking = [.. colors];
        // Half a sine wave: 0 at the start, 1 (eyes shut) after 0.24 s, and 0 at the end, which
        // turns IsBlinking off.
        AnimateSnakes(_blinking, 0.48f, share => _blink = float.SinPi(share));
    }

    public override void ShowCompleteEffect()
    {
        Bounce(ColorFillDefine.COMPLETE_SCALE, ColorFillDefine.COMPLETE_SCALE_TIME);
        Blink(model.lstTipOrder);
    }

    protected override void PaintSnake(Painter painter, ColorType color, Vector2[] points, float unit)
    {
        SnakeArt.PaintSnake(painter, points, unit, SnakeArt.ColorOf(color), _blinking.Contains(color) ? _blink : 0);
        // A finished snake keeps its count, which is then 0.
        if (model.ArrowAt(model.HeadOf(color)) is null)
        {
            // Points from the head to its neck, or down for a lone head, which looks up. The count
            // shifts that way to clear the eyes, and up by 0.027 as the head does.
            var back = points.Length > 1 ? Vector2.Normalize(points[^2] - points[^1]) : Vector2.UnitY;
            var center = points[^1] + back * unit * 0.1f - new Vector2(0, unit * 0.027f);
            painter.Text($"{model.GetColorRemainLength(color)}", center, Layout.CellSize * 0.38f, SnakeArt.InkOn(color));
        }
    }

    protected override void PaintMarks(Painter painter)
    {
        var level = model.levelData;
        PaintEach(level.lstKeys, Palette.Orange.Lip, (_, cell, ink) => SnakeArt.PaintIcon(painter, cell, "snakeKey", ink));
        var (icon, color) = model.IsOpenLock ? ("snakeLockOpen", Palette.Green.Lip) : ("snakeLock", Palette.Ink);
        PaintEach(level.lstLocks, color, (_, cell, ink) => SnakeArt.PaintIcon(painter, cell, icon, ink));
        PaintEach(level.lstLimitNumList, Palette.Soft, (index, cell, ink) =>
            painter.Text($"{model.GetGridLimitNum(index)}", cell.Center, cell.Width * 0.46f, ink.WithAlpha(ink.Alpha * ColorFillDefine.NUMBER_COUNT_ALPHA)));
        PaintEach(level.lstArrowList.Select(arrow => arrow.idx), Palette.Soft, (index, cell, ink) =>
            SnakeArt.PaintArrow(painter, cell, model.ArrowAt(index)!.Value, ink));

        void PaintEach(IEnumerable<int> cells, Color bare, Action<int, Rect, Color> paint)
        {
            foreach (var index in cells)
            {
                using var saved = painter.Save();
                painter.Alpha *= Fade.ShareOf(index);
                // The shown colour lags behind the model, so a mark changes its look only as the
                // sliding snake reaches or leaves it.
                var (cell, snake) = (Layout.RectOf(index), ShownColorAt(index));
                if (snake == ColorType.NONE)
                {
                    paint(index, cell, bare);
                }
                else if (model.HeadOf(snake) != index || model.ArrowAt(index) is not null)
                {
                    // The mark takes the place of the snake's spot. A head keeps its count, unless an arrow steers it.
                    cell = cell.Inflate(-cell.Width * 0.12f).Offset(0, -cell.Width * 0.027f);
                    // Being in the body's own colour, the disc just hides the spot: its radius is
                    // about 0.09 of a full cell, the spot's 0.075.
                    painter.Circle(cell.Center, cell.Width * 0.12f, SnakeArt.ColorOf(snake));
                    paint(index, cell, SnakeArt.InkOn(snake).WithAlpha(0.85f));
                }
            }
        }
    }
}
