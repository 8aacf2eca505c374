using SkiaSharp;

namespace Ponder.Engine.Graphics;

/// <summary>A text that is shaped, wrapped and ready for a <see cref="Painter"/>. Asking for the same one again is free.</summary>
public sealed class TextLayout
{
    private readonly ShapedText _text;
    private readonly List<ShapedText.Line> _lines;

    private TextLayout(ShapedText text, TextStyle style, float width, float height)
    {
        _text = text;
        _lines = style.Align == Align.Center ? text.WrapEvenly(width / style.Size) : text.Wrap(width / style.Size);
        Style = style;
        Width = _lines.Max(line => line.Width) * style.Size;
        Height = _lines.Sum(line => line.Height) * style.Size;

        // The blank above the first line and below the last may stick out of the box.
        var blank = (_lines[0].Height - _lines[0].Scale) * style.Size;
        Overflows = Width > width + 0.5f || Height - blank > height + 0.5f;
    }

    /// <summary>What it says, without the markup.</summary>
    public string Text => _text.Text;

    /// <summary>The style asked for, with the size that fitting arrived at.</summary>
    public TextStyle Style { get; }

    /// <summary>The width of the longest line.</summary>
    public float Width { get; }

    public float Height { get; }

    public int LineCount => _lines.Count;

    /// <summary>What each line says, without the spaces that it ends in.</summary>
    public IEnumerable<string> LineTexts => _lines.Select(line => line.Start == line.End ? ""
        : _text.Text[_text.Glyphs[line.Start].Index..(line.End < _text.Glyphs.Count ? _text.Glyphs[line.End].Index : _text.Text.Length)]);

    /// <summary>How many characters no bundled font has; scripts/fonts adds those that the game's texts use.</summary>
    public int MissingGlyphs => _text.MissingGlyphs;

    /// <summary>Whether the text is larger than its box even at the smallest size.</summary>
    public bool Overflows { get; }

    /// <summary>Whether a word had to be split because it is longer than a line.</summary>
    public bool SplitsWord => _lines.Exists(line => line.SplitsWord);

    /// <summary>The top of a caret that stands after the last character, from the top left corner.</summary>
    public Vector2 End => new(Indent(_lines[^1]) + _lines[^1].Width * Style.Size, Height - _lines[^1].Height * Style.Size);

    internal TextRun[] Runs => field ??= BuildRuns();

    public static TextLayout Create(string text, TextStyle style, float maxWidth = float.PositiveInfinity) =>
        Fit(text, style, maxWidth, float.PositiveInfinity, style.Size);

    /// <summary>Wraps a text, and shrinks it until it fits the box with no word split, or reaches the smallest size.</summary>
    public static TextLayout Fit(string text, TextStyle style, float width, float height, float minSize) =>
        TextCache.Current.Get(new(text, style, width, height, Math.Max(minSize, 1)), static key =>
        {
            var shaped = new ShapedText(key.Text, key.Style);
            var layout = new TextLayout(shaped, key.Style, key.Width, key.Height);
            while ((layout.Overflows || layout.SplitsWord) && layout.Style.Size > key.MinSize)
            {
                var smaller = key.Style with { Size = Math.Max(layout.Style.Size - 1, key.MinSize) };
                layout = new TextLayout(shaped, smaller, key.Width, key.Height);
            }

            return layout;
        });

    /// <summary>Where the top left corner lies when the text is aligned in a box.</summary>
    public Vector2 Origin(Rect box, Align vertical = Align.Center) =>
        new(box.X + Offset(Style.Align, box.Width - Width), box.Y + Offset(vertical, box.Height - Height));

    /// <summary>The address of the link under a point, with the text aligned in a box.</summary>
    public string? LinkAt(Vector2 point, Rect box, Align vertical = Align.Center)
    {
        var local = point - Origin(box, vertical);
        return Runs.FirstOrDefault(run => run.Bounds.Contains(local))?.Style.Link;
    }

    private static float Offset(Align align, float room) => align switch
    {
        Align.Start => 0,
        Align.Center => room / 2,
        _ => room,
    };

    private float Indent(ShapedText.Line line) => Offset(Style.Align, Width - line.Width * Style.Size);

    private TextRun[] BuildRuns()
    {
        List<TextRun> runs = [];
        var glyphs = _text.Glyphs;
        var top = 0f;
        foreach (var line in _lines)
        {
            var x = Indent(line);
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                while (end < line.End && glyphs[end].Face == glyphs[start].Face && glyphs[end].Style == glyphs[start].Style)
                {
                    end++;
                }

                runs.Add(BuildRun(start, end, line, new(x, top)));
                x += runs[^1].Bounds.Width;
            }

            top += line.Height * Style.Size;
        }

        return [.. runs];
    }

    private TextRun BuildRun(int start, int end, ShapedText.Line line, Vector2 corner)
    {
        var first = _text.Glyphs[start];
        using var font = first.Face.CreateFont(Style.Size * first.Scale, first.Style.Italic);
        using var builder = new SKTextBlobBuilder();
        var ids = new ushort[end - start];
        var positions = new SKPoint[end - start];

        // The capitals sit in the middle of their line, so centring a layout centres them.
        var pen = corner + new Vector2(0, (line.Height + Fonts.CapHeight * line.Scale) / 2 * Style.Size);
        for (var i = 0; i < ids.Length; i++)
        {
            var glyph = _text.Glyphs[start + i];
            var at = pen + glyph.Offset * Style.Size;
            ids[i] = glyph.Id;
            positions[i] = new(at.X, at.Y);
            pen.X += glyph.Advance * Style.Size;
        }

        builder.AddPositionedRun(ids, font, positions);
        var bounds = new Rect(corner.X, corner.Y, pen.X - corner.X, line.Height * Style.Size);
        return new(builder.Build()!, first.Style, bounds, pen.Y, font.Size);
    }
}
