/*
 * Draws the track as its component background, then the filled part over it while Value and Max
 * are both positive.
 */
namespace Ponder.Engine.UI;

/// <summary>A pill-shaped track, filled from the left.</summary>
public class ProgressBar : Component
{
    public ProgressBar() => (Fill, Radius) = (Palette.Well, float.MaxValue);

    public float Value { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 100;

    public Color Color { get; set => Change(ref field, value); } = Palette.Accent;

    protected override void DrawBackground(Painter painter)
    {
        base.DrawBackground(painter);
        if (Value > 0 && Max > 0)
        {
            // Starts from Height, so even a tiny value has room for both round ends: 25 of 100 in
            // a 200 by 20 bar gives 65.
            var filled = float.Lerp(Height, Width, Math.Min(Value / Max, 1));
            painter.Fill(LocalBounds with { Width = filled }, Color, Math.Min(Radius, Height / 2));
        }
    }
}
