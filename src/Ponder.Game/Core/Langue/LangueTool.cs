using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Derives the game's language from the system's.</summary>
public static class LangueTool
{
    public static string GetSystemDefaultLangue() => FromLocale(Ports.inst.Device.Language, ThirdSDK.inst.GetCurFixedCountryCode());

    /// <summary>The code for a language tag such as "pt-BR" or "zh-Hant".</summary>
    public static string FromLocale(string tag, string country)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_');
        return parts[0] switch
        {
            "zh" when !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo") => LangueCode.zh_TW,
            "zh" => LangueCode.zh_CN,
            "ar" or "nl" or "fr" or "de" or "id" or "it" or "ja" or "ko" or "pt" or "ru" or "es" or "th" or "vi" => parts[0],
            _ => country == "MY" ? LangueCode.ms : LangueCode.en_US,
        };
    }

    public static bool IsRTL(string code) => code == LangueCode.ar;
}
