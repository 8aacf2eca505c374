using System.Globalization;
using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Typed reads of the remote configuration. Too early, or on an empty or unreadable value, each gives its default.</summary>
public sealed class RmtCfg
{
    public static RmtCfg inst => Scope.Get<RmtCfg>();

    public bool hasInit { get; private set; }

    public string AdCfgJsonStr => FetchRmtValue(RmtDef.AdCfg);
    public int AdNativeItstDailyClickMax => ToInt(FetchRmtValue(RmtDef.AdNativeItstDailyClickMax)) ?? 0;
    public int FbNativeAdTrapCount => ToInt(FetchRmtValue(RmtDef.FbNativeAdTrapCount)) ?? 0;
    public bool ShowNativeAd => !bool.TryParse(FetchRmtValue(RmtDef.ShowNativeAd), out bool show) || show;
    public string AdIstPolicy => Text(RmtDef.AdIstPolicy, RmtCfgDef.IstPolicy);
    public string AdChPolicy => Text(RmtDef.AdChPolicy, RmtCfgDef.ChPolicy);
    public int FBAdRequestIst => ToInt(Text(RmtDef.FBAdRequestIst)) ?? 0;
    public string IgnoreEvent => Text(RmtDef.IgnoreEvent);

    /// <summary>The lobby's order as <see cref="GameName"/> numbers, or null when none is set.</summary>
    public int[]? GameOrder
    {
        get
        {
            int?[] order = [.. Text(RmtDef.GameOrder, RmtDef.DEF_GAME_ORDER).Split(',').Select(ToInt)];
            return order.Contains(null) ? null : [.. order.OfType<int>()];
        }
    }

    public static string FormatKey(string key, bool fixPlatform, bool fixCh) =>
        (fixPlatform ? "and_" : "") + (fixCh ? "store_" : "") + key;

    public void InitRmtCfg(IReadOnlyDictionary<string, object>? defaults)
    {
        ThirdSDK.inst.SetRemoteConfig(defaults ?? RmtCfgDef.Fallback);
        hasInit = true;
    }

    /// <summary>The most specific value: that for this platform and store, else for this platform, else the bare key's.</summary>
    public string FetchRmtValue(string key)
    {
        string[] overrides = [FormatKey(key, fixPlatform: true, fixCh: true), FormatKey(key, fixPlatform: true, fixCh: false)];
        return Text(overrides.FirstOrDefault(ThirdSDK.inst.HasRemoteConfig, key));
    }

    private string Text(string key, string fallback = "") =>
        hasInit && ThirdSDK.inst.GetRemoteConfigValue<string>(key) is { Length: > 0 } text ? text : fallback;

    private static int? ToInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
