namespace Ponder.Puzzles.ColorSwipe;

/// <summary>A brush: a raised tile in the full colour of the paint that it leaves.</summary>
public sealed class ColorSwipeBrush(Color color) : Widget
{
    public Color Color => color;

    public static void Paint(Painter painter, Rect cell, Color color)
    {
        var unit = cell.Width;
        painter.Tile(cell.Inflate(-unit * 0.03f), color.Darken(0.06f), unit * 0.22f, lip: unit * 0.1f);
        painter.Icon("paintbrush", cell.At(0.5f, 0.45f), unit * 0.64f, Color.White);
    }

    /// <summary>Runs a little into what has stopped it, and springs back.</summary>
    public void Bump(Cell step) => this.Animate(0.16f, share => Offset = step.ToVector() * Width * 0.1f * float.SinPi(share));

    public void Cheer(float delay) => this.Animate(0.4f, share => Scale = 1 + 0.3f * float.SinPi(share)).SetDelay(delay);

    protected override void Draw(Painter painter) => Paint(painter, LocalBounds, color);
}
