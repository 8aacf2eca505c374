/*
 * Holds the language codes as constants, which lets switch patterns match on them. LangueModel
 * saves a chosen code in the preferences and builds table paths from it, so changing a value loses
 * saved choices and needs renamed resources.
 */
namespace Ponder;

/// <summary>The codes of the languages the game knows.</summary>
public static class LangueCode
{
    public const string @default = "default";
    public const string en_US = "en_US";
    public const string zh_CN = "zh_CN";
    public const string zh_TW = "zh_TW";
    public const string pt = "pt";
    public const string ru = "ru";
    public const string ja = "ja";
    public const string es = "es";
    public const string ko = "ko";
    public const string id = "id";
    public const string de = "de";
    public const string ms = "ms";
    public const string th = "th";
    public const string vi = "vi";
    public const string ar = "ar";
    public const string it = "it";
    public const string fr = "fr";
    public const string tr = "tr";
    public const string uk = "uk";
    public const string pl = "pl";
    public const string nl = "nl";

    /// <summary>
    /// Adds a region to four bare codes, as "pt" becomes "pt_BR"; any other, such as "ru" or
    /// "zh_TW", comes back unchanged.
    /// </summary>
    public static string Code2Iso(string code) => code switch
    {
        pt => "pt_BR",
        es => "es_ES",
        ja => "ja_JP",
        ko => "ko_KR",
        _ => code,
    };
}
