using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>The switches and limits that differ by country. They are settled once, at start-up.</summary>
public static class DiffConfig
{
    public const string DIFF_DATA_PATH = "cfg/DiffData";

    public static bool noNetworkPlayGame => Data.noNetworkPlayGame;

    public static bool showCompleteEffect => Data.showCompleteEffect;

    /// <summary>Whether the very first level skips its interstitial. No country has this on.</summary>
    public static bool IgnoreInsetAdFirstEnter => false;

    public static bool needResetInsertCdAfterWatchFinishVideo => IsOn(Data.resetInsertCdAfterWatchFinishVideoCountry);

    public static bool recommendGame => IsOn(Data.recommendGameCountry);

    public static bool dontShowInsertAdToNewbie => IsOn(Data.dontShowInsertAdToNewbieCountry);

    /// <summary>How many passed stages still count as a new player.</summary>
    public static int newbieLevelCount => Data.newbieLevelCount;

    public static bool showAwakeInsert => IsOn(Data.showAwakeInsertCountry);

    public static bool useFinishAdB => IsOn(Data.useFinishAdB);

    public static bool loginClearAdCd => IsOn(Data.loginClearAdCdCountry);

    public static int freeTipCount => Data.freeTipCount;

    public static bool fillOneLineOldVersion => IsOn(Data.fillOneLineOldVersionCountry);

    /// <summary>Whether a reset may show an interstitial by now. The day of the first start is day 1.</summary>
    public static bool showResetInsert =>
        IsOn(Data.showResetInsertCountry)
        && TimeTool.GetTimeSpanDays(TimeTool.GetDatetimeFromUtcsecond(Current.FirstAwakeTime), Clock.Now) + 1
            >= Data.startShowResetInsertDay;

    private static State Current => Scope.Get<State>();

    private static DiffData Data => Current.Data;

    public static void Init() =>
        Apply(AssetManager.LoadJson(DIFF_DATA_PATH, ShellJson.Default.DiffData) ?? new(), ThirdSDK.inst.GetCurCountryCode());

    /// <summary>Settles the switches for a country.</summary>
    public static void Apply(DiffData data, string country)
    {
        Current.Data = data;
        Current.Country = country;
        Current.FirstAwakeTime = uint.TryParse(Prefs.GetString(PrefsDef.FIRST_AWAKE_TIME), out var second) ? second : 0;
    }

    /// <summary>A list that begins with "ALL" means every country but its other entries.</summary>
    public static bool IsCountryInCountryList(string country, IReadOnlyList<string>? lstCountry) =>
        lstCountry is [var first, ..] && lstCountry.Contains(country) != (first == "ALL");

    private static bool IsOn(string[]? countries) => IsCountryInCountryList(Current.Country, countries);

    private sealed class State
    {
        public DiffData Data = new();
        public string Country = "";
        public uint FirstAwakeTime;
    }
}
