namespace Ponder;

/// <summary>The built-in values of the remote configuration.</summary>
public static class RmtCfgDef
{
    internal const string IstPolicy =
        """{"policy": [{"totalDay": "1","cd": "120","count": "0"},{"totalDay": "99999","cd": "60","count": "0"}]}""";

    internal const string ChPolicy = $$"""{"policy": [{{ChEntry}}, {{ChEntry}}, {{ChEntry}}, {{ChEntry}}]}""";

    private const string ChEntry = """{"firstChoise": "1","arrRdmSeed":[8,2],"arrOrder": [0,1]}""";

    public static IReadOnlyDictionary<string, object> defaultCfg => new Dictionary<string, object>(Shared)
    {
        [RmtDef.FbNativeAdTrapCount] = 0,
        [RmtDef.ShowNativeAd] = true,
        [RmtDef.AdNativeItstDailyClickMax] = 0,
    };

    /// <summary>The ad configuration to use when the remote one is empty; empty if the resource is missing.</summary>
    public static string AdCfgDefault => Resources.Text("cfg/AdCfg") ?? "";

    /// <summary>The defaults for a start that brings none of its own.</summary>
    internal static IReadOnlyDictionary<string, object> Fallback => new Dictionary<string, object>(Shared)
    {
        [RmtDef.IgnoreEvent] = "",
    };

    private static Dictionary<string, object> Shared => new()
    {
        ["Ad_Interstitial_Min"] = 0,
        ["Ad_Interstitial_Ratio"] = 1.0,
        ["Ad_Interstitial_Cd_Sec"] = 60,
        [RmtDef.GameOrder] = RmtDef.DEF_GAME_ORDER,
        ["Ad_Channel_Rmd_Seed"] = "8,2",
        ["Ad_Show_Strategy"] = 1,
        ["Ad_Channel_Order"] = "0,1",
        ["AD_Interstitial_Rookie_Cd_Sec"] = 120,
        ["AD_Rookie_Protect_Sec"] = 86400,
        [RmtDef.AdIstPolicy] = IstPolicy,
        [RmtDef.AdChPolicy] = ChPolicy,
        [RmtDef.FBAdRequestIst] = 0,
    };
}
