using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Ponder.Workshop;

/// <summary>Finds the labels that a language does not fit into. It lays texts out, and draws nothing.</summary>
public static class LayoutCheck
{
    /// <summary>Looks at the gallery's screens, and at every page of every package item.</summary>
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
            foreach (var (address, element) in SourceTexts.PlayerItems)
            {
                using var item = Packages.Create(address);
                Check(language, address, item.Descendants().Append(item));
                foreach (var name in element.Elements("controller").Attributes("name"))
                {
                    var controller = item.Get<Controller>(name.Value);
                    for (var page = 0; page < controller.PageCount; page++)
                    {
                        controller.Index = page;
                        Check(language, address, item.Descendants().Append(item));
                    }
                }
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

    /// <summary>
    /// Screens repeat each other's words, so only a few are played in every language: those that between them show
    /// every text that code puts into a label. What the packages spell out themselves is checked with the items.
    /// </summary>
    private static List<Shot> ShotsWithNewWords()
    {
        var fixedTexts = SourceTexts.PackageTexts.ToHashSet();
        ConcurrentDictionary<Shot, HashSet<string>> words = [];
        Work.Each(Gallery.All, shot => Gallery.Visit(shot, new Appearance(LangueCode.en_US), game => words[shot] =
        [
            .. from widget in game.Shown
               let text = widget.ShownText?.Text ?? ""
               let letters = string.Concat(text.Where(char.IsLetter))
               where letters.Length > 0 && !fixedTexts.Contains(text) && !shot.Name.EndsWith("editor", StringComparison.Ordinal)
               select $"{widget.Name} {letters}",
        ]));

        List<Shot> chosen = [];
        var byName = words.OrderBy(entry => entry.Key.Name, StringComparer.Ordinal);
        while (byName.MaxBy(entry => entry.Value.Count) is { Value.Count: > 0 } best)
        {
            chosen.Add(best.Key);
            words.Remove(best.Key, out _);
            foreach (var others in words.Values)
            {
                others.ExceptWith(best.Value);
            }
        }

        return chosen;
    }
}
