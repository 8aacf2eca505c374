/*
 * Shows one bar of the model as a widget that can be dragged along its axis only. The constructor
 * derives the axis, size and dragger from the model's bar, but sets no position: the play frame
 * places the widget from the bar's current cells. Painting goes through a static method that needs
 * just a rectangle, a colour and an exit.
 */
using Ponder.Puzzles.Escape;

namespace Ponder.UI.Escape;

/// <summary>A bar on the screen.</summary>
public sealed class UIEscaper : Widget
{
    private const float Edge = EscapeDef.BLOCK_EDGE, Gap = 4, Radius = 22;

    private readonly EscapeDirection _exit;

    public UIEscaper(Escaper bar, EscapeDirection exit)
    {
        (escaper, _exit) = (bar, exit);
        Along = bar.direction.Forward().Step().ToVector();
        // One cell square, lengthened along the axis only: a horizontal bar of three cells is 3 *
        // Edge wide and Edge high.
        Size = new Vector2(Edge) + Along * Edge * (bar.curBlockIdxs.Count - 1);
        Dragger = new Dragger(this, bar.direction == MoveDirection.Horizontal ? Axes.Horizontal : Axes.Vertical);
        Cached = true;
    }

    public Escaper escaper { get; }

    public Dragger Dragger { get; }

    /// <summary>The unit vector of its axis.</summary>
    public Vector2 Along { get; }

    /// <summary>Draws a bar. The red one has a disc that points to the exit; the others have an arrow at each end.</summary>
    public static void Paint(Painter painter, Rect cells, EscapeColor color, EscapeDirection exit)
    {
        var fill = ColorOf(color);
        var along = cells.Width > cells.Height ? Vector2.UnitX : Vector2.UnitY;
        painter.Tile(cells.Inflate(-Gap), fill, Radius, lip: 7);
        foreach (var way in (ReadOnlySpan<Vector2>)[-along, along])
        {
            // The middle of the end cell, moved up by 3. Across the bar, the size less Edge is
            // zero.
            var end = cells.Center + way * (cells.Size - new Vector2(Edge)) / 2 - new Vector2(0, 3);
            if (color != EscapeColor.Red)
            {
                PaintChevron(painter, end + way * 12, way, fill.Lighten(0.5f));
            }
            else if (way == exit.Step().ToVector())
            {
                // Reached only for the end that faces the exit, so an exit off the bar's axis
                // leaves the red bar without a disc.
                painter.Circle(end, 27, Color.White);
                PaintChevron(painter, end + way * 2, way, fill);
            }
        }
    }

    public static void PaintChevron(Painter painter, Vector2 center, Vector2 way, Color color)
    {
        // A quarter turn of way, which must have unit length. For way (1, 0) around the origin the
        // points are (-6, 12), (6, 0) and (-6, -12).
        var across = new Vector2(-way.Y, way.X) * 12;
        painter.Polyline([center - way * 6 + across, center + way * 6, center - way * 6 - across], color, 7);
    }

    /// <summary>The bar's see-through double, which shows where a hint wants it.</summary>
    public void PaintGhost(Painter painter, Rect area)
    {
        painter.Fill(area.Inflate(-Gap), ColorOf(escaper.color).WithAlpha(EscapeDef.GHOST_ALPHA), Radius);
    }

    protected override void Draw(Painter painter) => Paint(painter, LocalBounds, escaper.color, _exit);

    private static Color ColorOf(EscapeColor color) => color switch
    {
        EscapeColor.Red => Palette.Red,
        EscapeColor.Green => Palette.Green,
        _ => Palette.Yellow,
    };
}
