/*
 * Lays its text out when the layout is first asked for and keeps the result until the text, the
 * style, the width limit or the widget's size changes. Setters that affect the layout go through
 * Restyle, which calls Refit to drop it. Colour and vertical alignment are only applied while
 * drawing, so they leave the layout alone.
 */
namespace Ponder.Engine.UI;

/// <summary>Text that wraps, and then shrinks, to fit its box.</summary>
public class Label : Widget
{
    public const float SmallestSize = 20;

    private TextLayout? _layout;
    private TextStyle _style = new(28, FontWeight.Bold, Align.Center);

    public string Text { get; set => Restyle(ref field, value); } = "";

    public Color Color { get; set => Change(ref field, value); } = Palette.Ink;

    public float FontSize { get => _style.Size; set => Restyle(ref _style, _style with { Size = value }); }

    public FontWeight Weight { get => _style.Weight; set => Restyle(ref _style, _style with { Weight = value }); }

    public Align Align { get => _style.Align; set => Restyle(ref _style, _style with { Align = value }); }

    /// <summary>Reads bracket markup in the text.</summary>
    public bool Markup { get => _style.Markup; set => Restyle(ref _style, _style with { Markup = value }); }

    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>When above 0, the label is as wide as its text, up to this width: for labels in a row.</summary>
    public float MaxWidth { get; set => Restyle(ref field, value); }

    /// <summary>
    /// The floor for shrinking is never above the chosen size: a FontSize of 16 gives 16, not 20.
    /// </summary>
    public override TextLayout? ShownText => Text.Length == 0
        ? null
        : _layout ??= TextLayout.Fit(Text, _style, MaxWidth > 0 ? MaxWidth : Width, Height, Math.Min(SmallestSize, FontSize));

    protected override void Draw(Painter painter)
    {
        if (ShownText is { } layout)
        {
            painter.Text(layout, LocalBounds, Color, VerticalAlign);
        }
    }

    protected override void OnResized(Vector2 change) => Refit();

    private void Restyle<T>(ref T storage, T value)
    {
        if (Change(ref storage, value))
        {
            Refit();
        }
    }

    private void Refit()
    {
        // Dropped before ShownText is read below, or the width would come from the old layout.
        _layout = null;
        if (MaxWidth > 0)
        {
            // Rounded up so that the text still fits: 80.3 gives 81, and no text gives 0.
            Width = MathF.Ceiling(ShownText?.Width ?? 0);
        }
    }
}
