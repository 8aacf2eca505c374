/*
 * Ties the ad engine to the running game through one actor kept across scenes. Creating it sets
 * the engine's clock, and OnFrame then advances that clock, on which load time-outs and cooldowns
 * depend. InitAd has to come before AppStart, because a scene can load only once a configuration
 * is deployed. The engine calls back here for its show counters, held in Prefs, and for the last
 * game entered.
 */
using Ponder.Ad;

namespace Ponder;

/// <summary>Starts the ad engine, gives it the game's callbacks and keeps its clock.</summary>
public sealed class AdAgent : Actor
{
    private const float BannerCheckSeconds = 30;
    private const float NativeTrapChance = 0.1f;

    private bool _hasInit;
    private bool _isStart;

    private AdAgent()
    {
    }

    public static AdAgent inst => Scope.Get(static () => Spawn(new AdAgent()));

    public GameName lastJoinGame { get; set; }

    public void InitAd()
    {
        if (_hasInit)
        {
            return;
        }

        _hasInit = true;
        // The callbacks go in before the deploy, since engine code that reads them while unset
        // throws InvalidOperationException.
        ADUtil.Init(new ADExternalHandleDef(
            calleeMainThread: CodePipeline.Push4Invoke,
            calleeVideoStateChange: AdLabor.OnVideoStateChange,
            calleeLastGameName: FetchLastGameName,
            calleeDailyShowCnt: DailyShowCnt,
            calleeShowOnce4DailySave: ShowOnce4DailySave));
        ADTrader.inst.InitAd();
        DeployAd();
    }

    /// <summary>
    /// A null or empty remote text falls back to the built-in default.
    /// </summary>
    public void DeployAd() =>
        ADTrader.inst.Deploy(RmtCfg.inst.AdCfgJsonStr is { Length: > 0 } remote ? remote : RmtCfgDef.AdCfgDefault);

    public void AppStart()
    {
        if (_isStart)
        {
            return;
        }

        _isStart = true;
        AdLabor.OnAppStartCheck();
        TimeManager.Add(BannerCheckSeconds, OnAdCheckTicker, isLoop: true, this);
    }

    /// <summary>Starts every cooldown again.</summary>
    public void MarkGroupsOnCD() => AdMonitor.SetGlobalGroupShowSec(AdMonitor.Now);

    /// <summary>Lets every cooldown count from the start of the run.</summary>
    public void ClearGroupsCD() => AdMonitor.SetGlobalGroupShowSec(0);

    public int FetchLastGameName() => (int)lastJoinGame;

    public int DailyShowCnt(string key) => Prefs.GetInt(CounterKey(key));

    public void ShowOnce4DailySave(string key) => Prefs.SetInt(CounterKey(key), DailyShowCnt(key) + 1);

    /// <summary>
    /// The random draw comes last, only when the login days and the daily count both pass.
    /// </summary>
    public bool NeedTrapNativeInterstitial() =>
        DailyDataModel.inst.TotalLoginDay >= 2
        && DailyDataModel.inst.NativeInterstitialDailyCnt < RmtCfg.inst.AdNativeItstDailyClickMax
        && Rng.Value < NativeTrapChance;

    public void OnNativeInterstitialCatchOnce() => DailyDataModel.inst.OnNativeInterstitialDailyTrap();

    protected override void OnCreate()
    {
        KeepAcrossScenes();
        FBNativePreloader.inst.Load();
        OnFrame();
    }

    protected override void OnFrame() => ADUtil.OnUpdate(TimeHelper.realtimeSinceStartup);

    private static void OnAdCheckTicker() => ADTrader.inst.Load(AdSceneName.SCN_BANNER);

    /// <summary>
    /// The engine's key joins scene and group, so "scn_banner" with group "g1" is stored as
    /// AD_scn_banner_g1_ONLY.
    /// </summary>
    private static string CounterKey(string key) => $"AD_{key}_ONLY";
}
