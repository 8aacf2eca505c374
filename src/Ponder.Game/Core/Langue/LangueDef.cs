/*
 * Looks up a language's own name for itself by its LangueCode value. The table also covers codes
 * that LangueModel does not offer, such as "ar" and "pl".
 */
namespace Ponder;

/// <summary>Names each language in itself.</summary>
public static class LangueDef
{
    private static readonly Dictionary<string, string> Names = new()
    {
        [LangueCode.en_US] = "English",
        [LangueCode.zh_CN] = "简体中文",
        [LangueCode.zh_TW] = "繁體中文",
        [LangueCode.pt] = "Português",
        [LangueCode.ru] = "Русский",
        [LangueCode.ja] = "日本語",
        [LangueCode.es] = "Español",
        [LangueCode.ko] = "한국어",
        [LangueCode.id] = "Indonesia",
        [LangueCode.de] = "Deutsch",
        [LangueCode.ms] = "Melayu",
        [LangueCode.th] = "ไทย",
        [LangueCode.vi] = "Tiếng Việt",
        [LangueCode.ar] = "العربية",
        [LangueCode.it] = "Italiano",
        [LangueCode.fr] = "Français",
        [LangueCode.tr] = "Türkçe",
        [LangueCode.uk] = "Українська",
        [LangueCode.pl] = "Polski",
        [LangueCode.nl] = "Nederlands",
    };

    /// <summary>
    /// The match is exact, so "en_US" gives "English" but "en" finds nothing. A code without a
    /// name, LangueCode.default among them, is logged and gives an empty text rather than an
    /// exception.
    /// </summary>
    public static string GetLangueName(string code)
    {
        if (Names.TryGetValue(code, out var name))
        {
            return name;
        }

        Log.Error("@LangueDefine un handle langue name: " + code);
        return "";
    }
}
