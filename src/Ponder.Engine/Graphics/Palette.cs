/*
 * Holds the colours as static fields and gathers them in two more forms: a list, which Piece
 * indexes and an Emitter without colours falls back on, and a dictionary by name. Static fields
 * are initialised in the order they are written, so Pieces and Named must stay below the colours
 * they take in, or they would pick up unset values.
 */
namespace Ponder.Engine.Graphics;

/// <summary>The named colours that everything is drawn in.</summary>
public static class Palette
{
    public static readonly Color Background = Color.Rgb(0xF7F3EC, 0x1C1D2B);
    public static readonly Color Card = Color.Rgb(0xFFFFFF, 0x2A2C40);
    public static readonly Color Well = Color.Rgb(0xEDE6DA, 0x141520);
    public static readonly Color Line = Color.Rgb(0xE6DFD3, 0x11121B);
    public static readonly Color Ink = Color.Rgb(0x2B2D42, 0xF2F1F8);
    public static readonly Color Soft = Color.Rgb(0x6B6F85, 0xA3A6BD);
    public static readonly Color Accent = Color.Rgb(0x5B5BD6, 0x6E6EE8);

    /// <summary>Text and icons on a well: things that are locked or not yet reached.</summary>
    public static readonly Color Muted = Color.Rgb(0xA59E92, 0x62657E);

    public static readonly Color Red = Color.Rgb(0xF2645A);
    public static readonly Color Blue = Color.Rgb(0x3D9BE9);
    public static readonly Color Yellow = Color.Rgb(0xF4C93E);
    public static readonly Color Green = Color.Rgb(0x5DBB63);
    public static readonly Color Purple = Color.Rgb(0xB563D6);
    public static readonly Color Orange = Color.Rgb(0xF59E3B);
    public static readonly Color Teal = Color.Rgb(0x22B3A6);
    public static readonly Color Pink = Color.Rgb(0xEE6FA8);
    public static readonly Color Indigo = Color.Rgb(0x6C6CE5);
    public static readonly Color Brown = Color.Rgb(0xA5795A);

    /// <summary>
    /// The order and the count both matter to Piece: index 13 gives 13 / 10 = 1 and 13 % 10 = 3, a
    /// darkened Green, and index 30 starts again at a plain Red. Inserting a colour therefore
    /// shifts the later indexes. A negative remainder is no valid position, so index -1 throws.
    /// </summary>
    public static readonly IReadOnlyList<Color> Pieces = [Red, Blue, Yellow, Green, Purple, Orange, Teal, Pink, Indigo, Brown];

    /// <summary>
    /// Keys match by exact case, so "Red" is not found here. "none" maps to the default value of
    /// Color, not to a palette entry.
    /// </summary>
    internal static readonly Dictionary<string, Color> Named = new()
    {
        ["none"] = default,
        ["white"] = Color.Rgb(0xFFFFFF),
        ["black"] = Color.Rgb(0x000000),
        ["background"] = Background,
        ["card"] = Card,
        ["well"] = Well,
        ["line"] = Line,
        ["ink"] = Ink,
        ["soft"] = Soft,
        ["accent"] = Accent,
        ["muted"] = Muted,
        ["red"] = Red,
        ["blue"] = Blue,
        ["yellow"] = Yellow,
        ["green"] = Green,
        ["purple"] = Purple,
        ["orange"] = Orange,
        ["teal"] = Teal,
        ["pink"] = Pink,
        ["indigo"] = Indigo,
        ["brown"] = Brown,
    };

    /// <summary>The colour of the piece with this index: the ten piece colours, then the same much darker, then much lighter.</summary>
    public static Color Piece(int index) => (index / Pieces.Count % 3) switch
    {
        0 => Pieces[index % Pieces.Count],
        1 => Pieces[index % Pieces.Count].Darken(0.38f),
        _ => Pieces[index % Pieces.Count].Lighten(0.45f),
    };
}
