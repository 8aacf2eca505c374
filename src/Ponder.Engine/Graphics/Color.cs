using System.Globalization;

namespace Ponder.Engine.Graphics;

/// <summary>
/// A colour as it shows by day and by night, each as 0xAARRGGBB. The painter picks, so a change of theme costs nothing.
/// </summary>
public readonly record struct Color(uint Day, uint Night)
{
    public static readonly Color Clear = default, White = Rgb(0xFFFFFF), Black = Rgb(0x000000);

    public bool IsClear => (Day | Night) >> 24 == 0;

    public float Alpha => (Day >> 24) / 255f;

    /// <summary>The darker edge under a thing of this colour.</summary>
    public Color Lip => this == Palette.Card ? Palette.Line : Darken(0.2f);

    /// <summary>This colour as a pale wash on a card.</summary>
    public Color Tint => new(Mix(Day, Palette.Card.Day, 0.84f), Mix(Night, Palette.Card.Night, 0.8f));

    public static Color Rgb(uint rgb) => Rgb(rgb, rgb);

    public static Color Rgb(uint day, uint night) => new(0xFF000000 | day, 0xFF000000 | night);

    /// <summary>A colour from channels between 0 and 1.</summary>
    public static Color Rgba(float red, float green, float blue, float alpha = 1) =>
        Rgb((Channel(red) << 16) | (Channel(green) << 8) | Channel(blue)).WithAlpha(alpha);

    public static Color Lerp(Color from, Color to, float t) => new(Mix(from.Day, to.Day, t), Mix(from.Night, to.Night, t));

    /// <summary>
    /// Reads "#RRGGBB", "#RRGGBBAA" or a palette name, with an optional ".lip" or ".tint" and "/alpha": "red.tint/0.5".
    /// </summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <inheritdoc cref="Parse"/>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (text.Split('/') is [var opaque, var share])
        {
            var valid = float.TryParse(share, CultureInfo.InvariantCulture, out var alpha) && TryParse(opaque, out color);
            color = color.WithAlpha(alpha);
            return valid;
        }

        if (text.Split('.') is [var plain, var shade and ("lip" or "tint")] && TryParse(plain, out color))
        {
            color = shade == "lip" ? color.Lip : color.Tint;
            return true;
        }

        if (text is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((value & 0xFF) / 255f);
            return true;
        }

        return Palette.Named.TryGetValue(text, out color);
    }

    /// <summary>The day and night values. Those that a record would print include the lip, a colour with a lip of its own.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Color {{ Day = #{Day:X8}, Night = #{Night:X8} }}");

    public Color WithAlpha(float alpha) => new((Day & 0xFFFFFF) | (Channel(alpha) << 24), (Night & 0xFFFFFF) | (Channel(alpha) << 24));

    public Color Darken(float share) => Lerp(this, Black.WithAlpha(Alpha), share);

    public Color Lighten(float share) => Lerp(this, White.WithAlpha(Alpha), share);

    private static uint Channel(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    private static uint Mix(uint from, uint to, float t)
    {
        uint mixed = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            mixed |= Channel(float.Lerp((from >> shift) & 0xFF, (to >> shift) & 0xFF, t) / 255) << shift;
        }

        return mixed;
    }
}
