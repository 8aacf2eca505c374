/*
 * Draws the snake in one colour chosen by the level: PaintSnake picks it, and PaintLine stacks
 * body, thread, ring and dot, so that later shapes cover earlier ones.
 */
using Ponder.Puzzles.ColorFill;

namespace Ponder.Puzzles.FillOneLine;

/// <summary>A ribbon in the colour of the mode, with a white thread from a ring at its start to a dot at its head.</summary>
public sealed class FillOneLineBoard(FillOneLineModel model, Vector2 centre)
    : SnakeBoard(model, Rect.Around(centre, FillOneLineDefine.BOARD_ROOM), FillOneLineDefine.ColorFillSize)
{
    private static readonly Color[] Themes = [Palette.Green, Palette.Blue, Palette.Orange, Palette.Purple, Palette.Red];

    /// <summary>
    /// Needs at least one point, since the ring and the dot read the first and the last.
    /// </summary>
    public static void PaintLine(Painter painter, ReadOnlySpan<Vector2> points, float unit, Color color)
    {
        SnakeArt.PaintBody(painter, points, unit * 0.78f, color);
        using var saved = painter.Save();
        painter.Translate(new Vector2(0, -unit * 0.03f));
        painter.Polyline(points, color.Lighten(0.55f), unit * 0.09f);
        painter.Circle(points[0], unit * 0.23f, Color.White);
        painter.Circle(points[0], unit * 0.14f, color);
        // In a line of one cell the head lies on the start, so a 0.07 dot leaves the 0.14 disc
        // showing.
        painter.Circle(points[^1], unit * (points.Length > 1 ? 0.16f : 0.07f), Color.White);
    }

    public override void ShowCompleteEffect() => Bounce(FillOneLineDefine.COMPLETE_SCALE, FillOneLineDefine.COMPLETE_SCALE_TIME);

    /// <summary>
    /// Level 1 takes index 0, and level 6 wraps round to it.
    /// </summary>
    protected override void PaintSnake(Painter painter, ColorType color, Vector2[] points, float unit) =>
        PaintLine(painter, points, unit, Themes[(model.levelData.level - 1) % Themes.Length]);
}
