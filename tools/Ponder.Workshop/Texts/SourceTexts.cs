using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ponder.Workshop;

/// <summary>Every text that a player can see, gathered from the sources. Editors and the debug console are left out.</summary>
public static partial class SourceTexts
{
    private static readonly string[] TextAttributes = ["text", "title", "prompt"];

    /// <summary>The keys of a code table: the literals given to <see cref="GameText._"/>, and the missions' words.</summary>
    public static IReadOnlyList<string> Code { get; } =
        Tidy([.. Literals(CodeCall(), GameSources), .. Literals(MissionField(), Files("resources/bundle", "missionData.json"))]);

    /// <summary>The keys of a UI table: the words in the packages, and the literals given to <see cref="Packages.Translate"/>.</summary>
    public static IReadOnlyList<string> UI { get; } = Tidy([.. PackageTexts, .. Literals(UICall(), GameSources)]);

    public static IEnumerable<string> PackageTexts => PlayerItems.SelectMany(item => WordsOf(item.Element));

    /// <summary>The package items that are not for developers only.</summary>
    public static IEnumerable<(string Address, XElement Element)> PlayerItems =>
        from file in Files("resources/UI", "*.xml")
        let package = Path.GetFileName(Path.GetDirectoryName(file))
        where package is not ("Debugger" or "Icons")
        from item in XElement.Load(file).Elements()
        let name = item.Attribute("name")?.Value
        where item.Name != "style" && name?.Contains("Editor") == false
        select ($"{package}/{name}", item);

    private static IEnumerable<string> GameSources => Files("src/Ponder.Game", "*.cs");

    private static IEnumerable<string> Files(string folder, string pattern) => Directory
        .EnumerateFiles(Path.Combine(Repository.Root, folder), pattern, SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal);

    private static IEnumerable<string> WordsOf(XElement item) => item.DescendantsAndSelf().Attributes()
        .Where(attribute => TextAttributes.Contains(attribute.Name.LocalName) && attribute.Value.Any(char.IsLetter))
        .Select(attribute => attribute.Value);

    private static IEnumerable<string> Literals(Regex pattern, IEnumerable<string> files) =>
        files.SelectMany(file => pattern.Matches(File.ReadAllText(file))).Select(match => Regex.Unescape(match.Groups[1].Value));

    private static List<string> Tidy(IEnumerable<string> texts) => [.. texts.Where(text => text.Length > 0).Distinct()];

    [GeneratedRegex(@"\b_\(\s*""((?:[^""\\]|\\.)*)""")]
    private static partial Regex CodeCall();

    [GeneratedRegex(@"\bPackages\.Translate\(\s*""((?:[^""\\]|\\.)*)""")]
    private static partial Regex UICall();

    [GeneratedRegex(@"""(?:name|desc)_t"":\s*""((?:[^""\\]|\\.)*)""")]
    private static partial Regex MissionField();
}
