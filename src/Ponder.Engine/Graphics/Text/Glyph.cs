namespace Ponder.Engine.Graphics;

/// <summary>A shaped glyph and the index of its first character. Lengths are multiples of the text's size.</summary>
internal readonly record struct Glyph(
    Typeface Face,
    ushort Id,
    int Index,
    Vector2 Offset,
    float Advance,
    float Scale,
    SpanStyle Style);
