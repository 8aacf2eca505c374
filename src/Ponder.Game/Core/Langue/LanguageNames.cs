/*
 * Turns a language tag into the English name of its language. The tag is lower-cased and cut into
 * parts, and the first part picks the name from a table. Chinese is the exception: there
 * LangueTool judges the whole tag to tell the scripts apart.
 */
namespace Ponder;

/// <summary>The English names of the languages that a system may be set to, for reports that a person reads.</summary>
public static class LanguageNames
{
    /// <summary>
    /// Keys must be lower case, because Of lowers the tag and the lookup is case-sensitive. Chinese
    /// has no entry, since Of answers it before reaching the table.
    /// </summary>
    private static readonly Dictionary<string, string> ByCode = new()
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["bn"] = "Bengali",
        ["ca"] = "Catalan",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["de"] = "German",
        ["el"] = "Greek",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["et"] = "Estonian",
        ["eu"] = "Basque",
        ["fa"] = "Persian",
        ["fi"] = "Finnish",
        ["fil"] = "Filipino",
        ["fo"] = "Faroese",
        ["fr"] = "French",
        ["he"] = "Hebrew",
        ["hi"] = "Hindi",
        ["hr"] = "Croatian",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["is"] = "Icelandic",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["kk"] = "Kazakh",
        ["ko"] = "Korean",
        ["lt"] = "Lithuanian",
        ["lv"] = "Latvian",
        ["ms"] = "Malay",
        ["nb"] = "Norwegian",
        ["nl"] = "Dutch",
        ["no"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["sr"] = "Serbian",
        ["sv"] = "Swedish",
        ["sw"] = "Swahili",
        ["ta"] = "Tamil",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["ur"] = "Urdu",
        ["uz"] = "Uzbek",
        ["vi"] = "Vietnamese",
    };

    /// <summary>The name of the language of a tag such as "en-US" or "zh-Hant-TW"; "Unknown" for a language not listed.</summary>
    public static string Of(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_', '.');
        // The Chinese arms go from narrow to wide: "zh-Hant-TW" is Traditional, "zh-CN" has a
        // second part and so is Simplified, and a bare "zh" stays "Chinese". The empty country has
        // no effect, as FromLocale consults it only for languages it does not list.
        return parts[0] switch
        {
            "zh" when LangueTool.FromLocale(tag, "") == LangueCode.zh_TW => "Chinese Traditional",
            "zh" when parts.Length > 1 => "Chinese Simplified",
            "zh" => "Chinese",
            var code => ByCode.GetValueOrDefault(code, "Unknown"),
        };
    }
}
