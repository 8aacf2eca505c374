/*
 * Draws the named icon about the widget's centre, sized to the shorter of its sides; an empty name
 * draws nothing.
 */
namespace Ponder.Engine.UI;

/// <summary>A named icon, as large as fits.</summary>
public sealed class IconView : Widget
{
    public string Icon { get; set => Change(ref field, value); } = "";

    public Color Color { get; set => Change(ref field, value); } = Palette.Ink;

    protected override void Draw(Painter painter)
    {
        if (Icon.Length > 0)
        {
            painter.Icon(Icon, Size / 2, Math.Min(Width, Height), Color);
        }
    }
}
