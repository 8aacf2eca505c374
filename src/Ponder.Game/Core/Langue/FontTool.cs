namespace Ponder;

/// <summary>The names of the system and web fonts that suit a language.</summary>
public static class FontTool
{
    public static string GetDefFont(string langueCode) =>
        langueCode is LangueCode.en_US or LangueCode.pt ? "Anton-Regular" : "Microsoft YaHei, SimHei";

    public static string GetH5Font(string langueCode) => langueCode switch
    {
        LangueCode.zh_TW or LangueCode.vi or LangueCode.ko or LangueCode.ru or LangueCode.uk or LangueCode.ja => "NotoSerifKR-Medium",
        LangueCode.th => "th",
        LangueCode.ar => "Tajawal-Regular",
        _ => "SourceHanSansCN",
    };
}
