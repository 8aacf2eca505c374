/*
 * Draws the painter as a white disc over a darker, slightly offset one, with a coloured mark on
 * top, and squashes it briefly when a slide stops.
 */
namespace Ponder.UI.Moonie;

/// <summary>The painter: a white ball with the mark of its type.</summary>
public sealed class UIimaPlayer : Widget
{
    private static readonly string[] Marks = ["painter-drop", "painter-gem", "painter-leaf", "star", "painter-heart"];

    public int Type { get; set => Change(ref field, value); }

    public Color Color { get; set => Change(ref field, value); }

    public static void Paint(Painter painter, Rect cell, Color color, int type)
    {
        var (center, size) = (cell.At(0.5f, 0.47f), cell.Width);
        painter.Circle(cell.At(0.5f, 0.54f), size * 0.39f, color.Darken(0.28f));
        painter.Circle(center, size * 0.39f, Color.White);
        painter.Icon(Marks[type], center, size * 0.5f, color);
    }

    /// <summary>Squashes against the wall that has stopped a slide, and springs back.</summary>
    public void Bump(Cell step)
    {
        this.KillTweens();
        // The side that meets the wall stays put while the ball squashes: a step of (1, 0) puts
        // the pivot at (1, 0.5).
        Pivot = new Vector2(0.5f) + step.ToVector() / 2;
        this.Animate(0.22f, share =>
        {
            // Zero at shares 0 and 1, so the ball ends at full size; at 0.5 it is 0.225, giving
            // scales of 0.775 and 1.1125.
            var squash = 0.45f * float.SinPi(share) * (1 - share);
            (ScaleX, ScaleY) = step.X != 0 ? (1 - squash, 1 + squash / 2) : (1 + squash / 2, 1 - squash);
        });
    }

    protected override void Draw(Painter painter) => Paint(painter, LocalBounds, Color, Type);
}
