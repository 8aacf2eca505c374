using System.Globalization;
using System.Text.RegularExpressions;

namespace Ponder.Engine.Graphics;

/// <summary>
/// Reads [b], [i], [u], [size=28], [color=#F2645A], [color=accent] and [url=address], each closed by [/name].
/// Any other bracket is ordinary text. A subclass may define more tags.
/// </summary>
public partial class MarkupParser
{
    private readonly Dictionary<string, Func<SpanStyle, string, SpanStyle>> _styles = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> _texts = new(StringComparer.OrdinalIgnoreCase);

    public MarkupParser()
    {
        DefineStyle("b", (style, _) => style with { Bold = true });
        DefineStyle("i", (style, _) => style with { Italic = true });
        DefineStyle("u", (style, _) => style with { Underline = true });
        DefineStyle("url", (style, address) => style with { Link = address, Underline = true });
        DefineStyle("size", (style, size) => style with { Size = ParseSize(size) ?? style.Size });
        DefineStyle("color", (style, color) => style with { Color = ParseColor(color) ?? style.Color });
    }

    /// <summary>The parser that every text with markup goes through.</summary>
    public static MarkupParser Current
    {
        get => TextCache.Current.Parser;
        set => TextCache.Current.Parser = value;
    }

    [GeneratedRegex(@"\[(?<end>/)?(?<name>[A-Za-z]+)(=(?<value>[^\[\]]*))?\]")]
    private static partial Regex Tag { get; }

    public IReadOnlyList<TextSpan> Parse(string markup)
    {
        List<TextSpan> spans = [];
        List<(string Name, string Value)> open = [];
        var position = 0;
        foreach (Match tag in Tag.Matches(markup))
        {
            var name = tag.Groups["name"].Value;
            var isEnd = tag.Groups["end"].Success;
            if (!_styles.ContainsKey(name) && !_texts.ContainsKey(name))
            {
                continue;
            }

            Add(markup[position..tag.Index]);
            position = tag.Index + tag.Length;
            if (_texts.TryGetValue(name, out var text))
            {
                Add(isEnd ? "" : text);
            }
            else if (!isEnd)
            {
                open.Add((name, tag.Groups["value"].Value));
            }
            else if (open.FindLastIndex(other => other.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is >= 0 and var last)
            {
                open.RemoveAt(last);
            }
        }

        Add(markup[position..]);
        return spans;

        void Add(string text)
        {
            if (text.Length > 0)
            {
                spans.Add(new(text, open.Aggregate(default(SpanStyle), (style, tag) => _styles[tag.Name](style, tag.Value))));
            }
        }
    }

    /// <summary>Defines a tag that restyles what it encloses, given the style around it and the value after "=".</summary>
    protected void DefineStyle(string name, Func<SpanStyle, string, SpanStyle> restyle) => _styles[name] = restyle;

    /// <summary>Defines a tag that stands for a text. Its end tag stands for nothing.</summary>
    protected void DefineText(string name, string text) => _texts[name] = text;

    /// <summary>The look has no gradients, so of a list of colours the first is used.</summary>
    private static Color? ParseColor(string text) => Color.TryParse(text.Split(',')[0].Trim(), out var color) ? color : null;

    private static float? ParseSize(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000 ? size : null;
}
