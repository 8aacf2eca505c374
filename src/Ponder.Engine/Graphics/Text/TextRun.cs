using SkiaSharp;

namespace Ponder.Engine.Graphics;

/// <summary>Glyphs of one line, font and style, ready to draw. Positions are from the layout's top left corner.</summary>
internal sealed record TextRun(SKTextBlob Blob, SpanStyle Style, Rect Bounds, float Baseline, float Size);
