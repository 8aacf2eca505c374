namespace Ponder.ThirdSdk;

/// <summary>Guesses a country where the system names only a language.</summary>
internal static class LocalUtil
{
    public static string Lang2CountryCode(string languageTag) => languageTag.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "TW",
        ["zh", ..] => "CN",
        ["ko", ..] => "KR",
        ["pt", ..] => "BR",
        ["ru", ..] => "RU",
        _ => "",
    };
}
