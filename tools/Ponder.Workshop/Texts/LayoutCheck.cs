using System.Collections.Concurrent;

namespace Ponder.Workshop;

/// <summary>Finds the labels that a language does not fit into. It lays texts out, and draws nothing.</summary>
public static class LayoutCheck
{
    /// <summary>Looks at the gallery's screens, and at every package item for the pages that no screen shows.</summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<string> languages)
    {
        ConcurrentBag<string> faults = [];
        var shots = ShotsWithNewWords();
        Work.Each(languages.SelectMany(_ => shots, (language, shot) => (language, shot)), visit =>
            Gallery.Visit(visit.shot, new Appearance(visit.language), game => Check(visit.language, visit.shot.Name, game.Shown)));
        Work.Each(languages, CheckItems);
        return [.. faults.Distinct().Order(StringComparer.Ordinal)];

        void CheckItems(string language)
        {
            using var game = HeadlessGame.Start(new GameOptions { Prepare = _ => new Appearance(language).Apply() });
            foreach (var (address, _) in SourceTexts.PlayerItems)
            {
                using var item = Packages.Create(address);
                Check(language, address, item.Descendants());
            }
        }

        void Check(string language, string place, IEnumerable<Widget> widgets)
        {
            foreach (var layout in widgets.Select(widget => widget.ShownText).OfType<TextLayout>())
            {
                if (FaultOf(layout) is { } fault)
                {
                    faults.Add($"{language} {place}: \"{layout.Text}\" {fault}");
                }
            }
        }
    }

    private static string? FaultOf(TextLayout layout) => layout switch
    {
        { MissingGlyphs: > 0 } => "lacks a glyph",
        { Overflows: true } => "overflows",
        { SplitsWord: true } => "is split inside a word",
        _ => null,
    };

    /// <summary>Most screens repeat the words of others, so only those that add some are played again in every language.</summary>
    private static List<Shot> ShotsWithNewWords()
    {
        var shots = Gallery.All.ToList();
        var words = new (string Text, float Height)[shots.Count][];
        Work.Each(shots.Index(), entry => Gallery.Visit(entry.Item, new Appearance(LangueCode.en_US), game => words[entry.Index] =
        [
            .. from widget in game.Shown
               let letters = string.Concat((widget.ShownText?.Text ?? "").Where(char.IsLetter))
               where letters.Length > 0
               select (letters, widget.Height),
        ]));

        HashSet<(string, float)> seen = [];
        return [.. shots.Where((_, index) => words[index].Count(seen.Add) > 0)];
    }
}
