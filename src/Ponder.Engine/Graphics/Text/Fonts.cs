using System.Collections.Concurrent;

namespace Ponder.Engine.Graphics;

/// <summary>Chooses the bundled font for a character. A font is read when first needed, once for the whole process.</summary>
public static class Fonts
{
    /// <summary>The height of capitals and digits, as a fraction of the size.</summary>
    public const float CapHeight = 0.705f;

    private const string Simplified = "NotoSansSC-Bold";
    private const string Traditional = "NotoSansTC-Bold";
    private const string Japanese = "NotoSansJP-Bold";

    private static readonly ConcurrentDictionary<string, Lazy<Typeface>> Loaded = new();

    /// <summary>The language code that decides between the Chinese and Japanese forms of a shared character.</summary>
    public static string Language
    {
        get => TextCache.Current.Language;
        set => TextCache.Current.Language = value;
    }

    /// <summary>The first font that has the character, or else the main one, which draws a box for it.</summary>
    internal static Typeface For(int codePoint, FontWeight weight)
    {
        var main = Load(weight == FontWeight.Bold ? "Nunito-Bold" : "Nunito-ExtraBold");
        return main.Has(codePoint) ? main : Fallbacks(codePoint).Select(Load).FirstOrDefault(face => face.Has(codePoint)) ?? main;
    }

    private static string[] Fallbacks(int codePoint) => (codePoint, Language) switch
    {
        ( >= 0x0E00 and <= 0x0E7F, _) => ["NotoSansThai-Bold"],
        ( >= 0xAC00 and <= 0xD7A3, _) => ["NotoSansKR-Bold"],
        (_, "ja") => [Japanese, Traditional, Simplified],
        (_, "zh_TW") => [Traditional, Simplified, Japanese],
        _ => [Simplified, Traditional, Japanese],
    };

    private static Typeface Load(string name) => Loaded.GetOrAdd(name, static name => new(() => Read(name))).Value;

    private static Typeface Read(string name) =>
        new(Resources.Bytes($"Fonts/{name}") ?? throw new FileNotFoundException($"The font {name} is missing."));
}
