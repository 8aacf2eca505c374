using Ponder.ThirdSdk;

namespace Ponder.Ad;

/// <summary>What all of the ad engine shares: its clock, its load time-out, its names and its ties to the game.</summary>
public static class ADUtil
{
    /// <summary>In the order of <see cref="AD_TYPE"/>.</summary>
    private static readonly string[] TypeNames =
        ["banner", "interstitial", "reward.video", "native", "native.interstitial", "native.banner"];

    /// <summary>In the order of <see cref="AD_CHANNEL"/>.</summary>
    private static readonly string[] AD_CHANNEL_NAME =
    [
        "admob", "huawei", "maxapplovin", "vivorpk", "opporpk", "huaweirpk", "tiktok", "topon", "minigame", "oppoapk",
        "vivoapk", "gdrpk", "brightmoors", "tazusdk", "petrelle",
    ];

    /// <summary>The present, in seconds. Every time stamp and cooldown of the engine is taken from it.</summary>
    public static float realtimeSinceStartup => Current.Now;

    internal static ADExternalHandleDef Callees => Current.Callees ?? throw new InvalidOperationException("Call ADUtil.Init first.");

    private static State Current => Scope.Get<State>();

    public static void Init(ADExternalHandleDef callees) => Current.Callees = callees;

    public static void OnUpdate(float secFromStart) => Current.Now = secFromStart;

    public static bool IsUnitLoadOvertime(float startSec) => startSec > 0 && Current.Now - startSec > Current.LoadOvertimeSec;

    public static AD_TYPE Name2AD_TYPE(string name) => Array.IndexOf(TypeNames, name) is >= 0 and var at ? (AD_TYPE)at : AD_TYPE.NONE;

    /// <summary>An unknown name gives the first network.</summary>
    public static AD_CHANNEL Name2AD_CHANNEL(string name) => (AD_CHANNEL)Math.Max(0, Array.IndexOf(AD_CHANNEL_NAME, name));

    internal static string NameOf(AD_CHANNEL channel) => AD_CHANNEL_NAME[(int)channel];

    internal static int FetchDailyShowCntInScene(string scene, string group) => Callees.calleeDailyShowCnt($"{scene}_{group}");

    internal static void ShowOnceInScene4DailySave(string scene, string group) => Callees.calleeShowOnce4DailySave($"{scene}_{group}");

    internal static void FormatAdCfg(AdCfg cfg)
    {
        CountryDiffCvt(cfg);
        if (cfg.unitStandLoadSec > 0)
        {
            Current.LoadOvertimeSec = cfg.unitStandLoadSec;
        }
    }

    internal static bool ContainBanner(AdGroupRawData group) =>
        group.units.Exists(brief => ADUnitBase.FetchUnit(brief.unit)?.Info.adType is AD_TYPE.BANNER or AD_TYPE.NATIVE_BANNER);

    /// <summary>Holds a scene, group or unit under its code.</summary>
    /// <exception cref="InvalidDataException">The code is taken.</exception>
    internal static void Hold<T>(Dictionary<string, T> table, string code, T item)
    {
        if (!table.TryAdd(code, item))
        {
            throw new InvalidDataException($"The code \"{code}\" is used twice.");
        }
    }

    private static void CountryDiffCvt(AdCfg cfg)
    {
        var country = ThirdSDK.inst.GetCurFixedCountryCode();
        foreach (var scene in cfg.scenes)
        {
            if (scene.countries.Find(variant => variant.code == country) is { } local)
            {
                (scene.interval, scene.groups, scene.countries) = (local.interval, local.groups, []);
            }
        }
    }

    private sealed class State
    {
        public ADExternalHandleDef? Callees;
        public float Now;
        public float LoadOvertimeSec = 60;
    }
}
