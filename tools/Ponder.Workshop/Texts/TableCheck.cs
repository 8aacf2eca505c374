/*
 * Checks both tables of a language against the source texts and answers one message per fault. The
 * public method starts a bare game and sets the font language before the private one reads each
 * table, compares its keys and slots, and lays out its translations to find missing glyphs.
 */
using System.Text.RegularExpressions;

namespace Ponder.Workshop;

/// <summary>Compares a language's two tables with the texts that the game has.</summary>
public static partial class TableCheck
{
    public static IReadOnlyList<string> Faults(string language)
    {
        using var game = HeadlessGame.StartBare();
        Fonts.Language = language;
        // The spreads run the lazy queries to their end before the game is disposed.
        return [.. Faults(language, "code", SourceTexts.Code), .. Faults(language, "ui", SourceTexts.UI)];
    }

    private static IEnumerable<string> Faults(string language, string kind, IReadOnlyList<string> sources)
    {
        var name = $"{language}_{kind}";
        Dictionary<string, string> table = [];
        LangueModel.ReadTable(Resources.Text(GamePath.LANGUE + name) ?? "<texts/>", table);

        // A source text that is not Chinese is English already.
        var needed = sources.Where(source => language != LangueCode.en_US || Chinese().IsMatch(source));
        // Unused keys are sought against all sources, not just the needed ones, so an English
        // table may still hold a text that is English already.
        return needed.Except(table.Keys).Select(source => $"{name} lacks \"{source}\"")
            .Concat(table.Keys.Except(sources).Select(source => $"{name} has no use for \"{source}\""))
            .Concat(table.Where(entry => !Marks(entry.Key).SetEquals(Marks(entry.Value)))
                .Select(entry => $"{name} changes the slots or the markup of \"{entry.Key}\""))
            .Concat(table.Values.Where(LacksGlyphs).Select(text => $"{name} needs scripts/fonts for \"{text}\""));
    }

    /// <summary>
    /// As a set, order and repeats do not count: "{0} of {1}" agrees with "{1}: {0}, {0}".
    /// </summary>
    private static HashSet<string> Marks(string text) => [.. Mark().Matches(text).Select(mark => mark.Value)];

    private static bool LacksGlyphs(string text) =>
        TextLayout.Create(text, new TextStyle(Label.SmallestSize, FontWeight.Bold, Align.Start)).MissingGlyphs > 0;

    /// <summary>A slot, a tag, or a stray bracket of either.</summary>
    [GeneratedRegex(@"\{\d\}|\[[^\]]*\]|[{}\[\]]")]
    private static partial Regex Mark();

    [GeneratedRegex(@"[\u2e80-\uffff]")]
    private static partial Regex Chinese();
}
