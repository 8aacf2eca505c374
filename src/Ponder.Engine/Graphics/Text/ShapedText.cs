using System.Globalization;
using System.Text;

namespace Ponder.Engine.Graphics;

/// <summary>A text as one long row of glyphs. It holds for every size, so trying another size only wraps it again.</summary>
internal sealed class ShapedText
{
    private readonly string _text;
    private readonly List<Glyph> _glyphs = [];
    private readonly bool _onlyAtMarks;

    public ShapedText(string text, TextStyle style)
    {
        text = text.Replace("\r", "").Replace('\t', ' ');
        var spans = style.Markup ? MarkupParser.Current.Parse(text) : [new TextSpan(text)];
        _text = string.Concat(spans.Select(span => span.Text));
        var start = 0;
        foreach (var span in spans)
        {
            Shape(span, start, style);
            start += span.Text.Length;
        }

        MissingGlyphs = _glyphs.Count(glyph => glyph.Id == 0 && _text[glyph.Index] != '\n');

        _onlyAtMarks = LineBreaks.HasBreakMarks(_text);

        // Thai stacks marks above and below its letters, and needs the room.
        LineHeight = _text.Any(LineBreaks.IsThai) ? 1.4f : 1.25f;
    }

    public string Text => _text;

    public IReadOnlyList<Glyph> Glyphs => _glyphs;

    public int MissingGlyphs { get; }

    private float LineHeight { get; }

    /// <summary>Fills lines of a width in multiples of the size. A word longer than a line is split.</summary>
    public List<Line> Wrap(float width)
    {
        List<Line> lines = [];
        var start = 0;
        while (start < _glyphs.Count)
        {
            var (end, splitsWord) = FindEnd(start, width);
            lines.Add(Measure(start, end, splitsWord));
            start = end;
        }

        if (_text.Length == 0 || _text[^1] == '\n')
        {
            lines.Add(Measure(start, start, splitsWord: false));
        }

        return lines;
    }

    /// <summary>Wraps at the least width that takes no more lines, so that no word is left alone on the last one.</summary>
    public List<Line> WrapEvenly(float width)
    {
        var best = Wrap(width);
        var tooNarrow = width / 2;
        while (best.Count > 1 && float.IsFinite(width) && width - tooNarrow > 0.5f)
        {
            var middle = (tooNarrow + width) / 2;
            var lines = Wrap(middle);
            if (lines.Count == best.Count && !lines.Exists(line => line.SplitsWord))
            {
                (best, width) = (lines, middle);
            }
            else
            {
                tooNarrow = middle;
            }
        }

        return best;
    }

    private void Shape(TextSpan span, int start, TextStyle style)
    {
        var weight = span.Style.Bold ? FontWeight.ExtraBold : style.Weight;
        var scale = span.Style.Size / style.Size ?? 1;
        Typeface? face = null;
        var end = start;
        foreach (var rune in span.Text.EnumerateRunes())
        {
            var next = face is not null && ClingsToPrevious(rune) ? face : Fonts.For(rune.Value == '\n' ? ' ' : rune.Value, weight);
            if (next != face)
            {
                face?.Shape(_text, start, end - start, span.Style, scale, _glyphs);
                (face, start) = (next, end);
            }

            end += rune.Utf16SequenceLength;
        }

        face?.Shape(_text, start, end - start, span.Style, scale, _glyphs);
    }

    private static bool ClingsToPrevious(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;

    private (int End, bool SplitsWord) FindEnd(int start, float width)
    {
        var (x, lastBreak, lastCluster) = (0f, start, start);
        for (var i = start; i < _glyphs.Count; i++)
        {
            var index = _glyphs[i].Index;
            if (_text[index] == '\n')
            {
                return (i + 1, false);
            }

            if (i > start && index != _glyphs[i - 1].Index)
            {
                lastCluster = i;
                lastBreak = LineBreaks.AllowedBefore(_text, index, _onlyAtMarks) ? i : lastBreak;
            }

            x += _glyphs[i].Advance;
            if (x > width + 1e-3f && lastCluster > start && !LineBreaks.IsSpace(_text[index]))
            {
                return lastBreak > start ? (lastBreak, false) : (lastCluster, true);
            }
        }

        return (_glyphs.Count, false);
    }

    private Line Measure(int start, int end, bool splitsWord)
    {
        // Spaces hang over the end of a line, but count at the end of the text, where a caret may follow them.
        while (end > start && _text[_glyphs[end - 1].Index] is var last
            && (last == '\n' || (end < _glyphs.Count && LineBreaks.IsSpace(last))))
        {
            end--;
        }

        var (width, scale) = (0f, start == end ? 1f : 0f);
        for (var i = start; i < end; i++)
        {
            width += _glyphs[i].Advance;
            scale = Math.Max(scale, _glyphs[i].Scale);
        }

        return new(start, end, width, scale * LineHeight, scale, splitsWord);
    }

    /// <summary>A range of glyphs, measured in multiples of the size; <paramref name="Scale"/> is its largest glyph's.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Height, float Scale, bool SplitsWord);
}
