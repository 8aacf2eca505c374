/*
 * Checks how text is broken into lines, shrunk to fit, parsed as markup and drawn. Most tests lay
 * out a string in one 28-point body style and look at the resulting lines, widths and flags. The
 * tests of marked text set the font language first, then try a range of widths from `WidthsAbove`,
 * so that a break rule is tested at many line ends and not at one lucky width. The last test
 * paints into a bitmap and measures the ink.
 */
using SkiaSharp;

namespace Ponder.Tests;

public sealed class TextTests : IDisposable
{
    /// <summary>
    /// The zero-width space, which shows nothing but allows a line to end; the test data writes it
    /// as a bar to keep it visible.
    /// </summary>
    private const char Mark = '\u200B';

    private static readonly TextStyle Body = new(28);


    private readonly Scope _scope = Scope.Create();

    public void Dispose() => _scope.Dispose();

    [Theory]
    [InlineData("Drag the dots until no two lines cross")]
    [InlineData("Перетащите точки так, чтобы линии не пересекались")]
    [InlineData("Kéo các điểm để không có đường nào cắt nhau")]
    [InlineData("简体中文，繁體中文，简体中文，繁體中文。")]
    [InlineData("せんがまじわらないように、てんをドラッグ。")]
    [InlineData("한국어 한국어 한국어 한국어 한국어")]
    [InlineData("ลากจุดเพื่อไม่ให้เส้นตัดกันและผ่านด่านนี้ไปให้ได้")]
    public void EveryScriptWrapsAtAProperPlace(string text)
    {
        var layout = TextLayout.Create(text, Body, 220);
        Assert.InRange(layout.LineCount, 2, 5);
        // The lower bound catches lines broken far too early, the upper one lines that run past
        // the limit.
        Assert.InRange(layout.Width, 120, 220);
        Assert.Equal((0, false), (layout.MissingGlyphs, layout.SplitsWord));
    }

    /// <summary>Words run together in these scripts; the marks between them say where a line may end.</summary>
    [Theory]
    [InlineData("th", "ลาก|ให้|ผ่าน|ทุก|ช่อง|และ|เชื่อม|หกเหลี่ยม|สี|เดียวกัน|เข้า|ด้วยกัน", "หกเหลี่ยม")]
    [InlineData("ja", "10ステージ|ごとに|新しい|パズルが|遊べる|ように|なります。|この|まま|進みましょう。", "ごとに")]
    public void AMarkedTextWrapsOnlyAtItsMarks(string language, string marked, string word)
    {
        Fonts.Language = language;
        var text = marked.Replace('|', Mark);
        string[] words = [.. marked.Split('|')];
        var widths = WidthsAbove(words);
        foreach (var width in widths)
        {
            var lines = TextLayout.Create(text, Body, width).LineTexts.ToList();
            Assert.True(lines.Count > 1, $"{width}");
            // A line broken inside a word would leave a fragment here that is not among the words.
            Assert.All(lines, line => Assert.Subset(words.ToHashSet(), line.Split(Mark).ToHashSet()));
            // Joining the lines must give back the whole text, so a break may not drop characters.
            Assert.Equal(marked.Replace("|", ""), string.Concat(lines).Replace(Mark.ToString(), ""));
        }

        // Unmarked, the same text breaks a line inside that word at one of those widths.
        var unmarked = marked.Replace("|", "");
        Assert.Contains(widths, width => !TextLayout.Create(unmarked, Body, width).LineTexts.Any(line => line.Contains(word)));
    }

    [Fact]
    public void AMarkedLineNeitherStartsWithASmallKanaOrAClosingMarkNorEndsWithAnOpeningOne()
    {
        Fonts.Language = "ja";
        // Some marks stand where a break is forbidden, such as before ゃ, ー and 。 or after 「, so
        // the layout has to overrule them.
        var marked = "「ゲーム」|を|しよう|「ちょっと」|ひと|やすみ|ゃ|ー|。|「|ふたたび」";
        var text = marked.Replace('|', Mark);
        foreach (var width in WidthsAbove(marked.Split('|')))
        {
            // The mark is invisible but still a character, so it is trimmed before the first and
            // last ones are examined.
            var lines = TextLayout.Create(text, Body, width).LineTexts.Select(line => line.Trim(Mark)).ToList();
            Assert.All(lines.Skip(1), line => Assert.DoesNotContain(line[0], "ゃー。」"));
            Assert.All(lines, line => Assert.NotEqual('「', line[^1]));
        }
    }

    [Fact]
    public void AMarkedTextAlsoEndsALineAfterAFullWidthComma()
    {
        Fonts.Language = "ja";
        // Only the first name holds a mark; the commas that join the names have none and must
        // allow a break by themselves.
        string[] names = ["一筆|書き", "脱出", "糸ほどき", "カーブ", "六角ブロック", "パタパタ", "三角ブロック"];
        var text = string.Join("、", names).Replace('|', Mark);
        // Measured with its comma, so that no name is too wide for a line of its own.
        foreach (var width in WidthsAbove([.. names.Select(name => name.Replace("|", "") + "、")]))
        {
            var lines = TextLayout.Create(text, Body, width).LineTexts.ToList();
            // The last line is left out because the text does not end with a comma.
            Assert.All(lines.SkipLast(1), line => Assert.True(line.EndsWith('、') || line.EndsWith("一筆", StringComparison.Ordinal), line));
        }
    }

    /// <summary>Widths at which each of these words fits on a line, some of them together.</summary>
    private static float[] WidthsAbove(string[] words) =>
        [.. Enumerable.Range(0, 8).Select(step => words.Max(word => TextLayout.Create(word, Body).Width) + 1 + (step * 25))];

    [Fact]
    public void FitShrinksRatherThanSplitAWordAndAdmitsDefeat()
    {
        Assert.True(TextLayout.Create("Einstellungen", Body, 150).SplitsWord);
        var shrunk = TextLayout.Fit("Einstellungen", Body, 150, 200, 20);
        Assert.Equal((1, false), (shrunk.LineCount, shrunk.Overflows));
        Assert.InRange(shrunk.Style.Size, 20, 27);
        // Wrapping onto two lines is enough here, so the size stays at 28; shrinking is for words
        // that would split or text too tall for the box.
        Assert.Equal(28, TextLayout.Fit("Two words", Body, 100, 70, 20).Style.Size);
        // Even the smallest allowed size, 20, does not fit, and the result says so instead of
        // failing.
        Assert.True(TextLayout.Fit("Far too many words for this box", Body, 100, 30, 20).Overflows);
    }

    [Fact]
    public void CentredLinesShareTheWordsEvenly()
    {
        // Room for five words, so filling the first line would leave the sixth alone; an even
        // split gives three and three.
        var width = TextLayout.Create("dot dot dot dot dot", Body).Width + 1;
        var layout = TextLayout.Create("dot dot dot dot dot dot", Body with { Align = Align.Center }, width);
        Assert.Equal(2, layout.LineCount);
        Assert.Equal(TextLayout.Create("dot dot dot", Body).Width, layout.Width, 0.5f);
    }

    [Fact]
    public void CountsLinesAndMissingGlyphs()
    {
        // Empty text still has one line, a carriage return with its line feed counts as one break,
        // and a final break opens another line.
        Assert.Equal([1, 2, 3, 2], new[] { "", "a\nb", "a\r\n\r\nb", "a\n" }.Select(text => TextLayout.Create(text, Body).LineCount));
        Assert.Equal(1, TextLayout.Create("a\n\U0001F600", Body).MissingGlyphs);
    }

    [Fact]
    public void MarkupNestsAndLeavesOtherBracketsAlone()
    {
        TextSpan[] expected =
        [
            new("[x] "),
            new("a", new() { Color = Palette.Accent }),
            new("b", new() { Color = Palette.Accent, Bold = true }),
            new("c", new() { Bold = true }),
            new("d"),
        ];
        // The colour closes before the bold that was opened inside it, so "c" stays bold only. The
        // unknown [x] remains as text, while the unmatched [/u] and the unusable size vanish
        // without styling "d".
        Assert.Equal(expected, MarkupParser.Current.Parse("[x] [color=accent]a[b]b[/color]c[/b][/u][size=huge]d"));

        var layout = TextLayout.Create("Read the [url=terms]terms[/url]", Body with { Markup = true });
        var box = new Rect(0, 0, 400, 40);
        Assert.Equal((null, "terms"), (layout.LinkAt(new(10, 20), box), layout.LinkAt(new(layout.Width - 10, 20), box)));
    }

    [Fact]
    public void ADigitIsCentredOnItsPoint()
    {
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Canvas = canvas };
        canvas.Clear();
        painter.Text("8", new(100, 100), 120, Palette.Ink);

        var ink = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 127);
        // Pixels come row by row, so index 20100 is column 100 of row 100; the added half moves to
        // the pixel's middle, (100.5, 100.5).
        var bounds = Rect.Enclosing([.. ink.Select(pixel => new Vector2(pixel.Index % 200 + 0.5f, pixel.Index / 200 + 0.5f))]);
        Assert.InRange(Vector2.Distance(bounds.Center, new(100, 100)), 0, 1);
    }
}
