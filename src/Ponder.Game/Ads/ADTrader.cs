using System.Text.Json;
using Ponder.Ad;

namespace Ponder;

/// <summary>The ad engine's public face. A scene that is not deployed is ignored: nothing shows and nothing calls back.</summary>
public sealed class ADTrader
{
    public static ADTrader inst => Scope.Get<ADTrader>();

    public bool hasInit { get; private set; }

    private static IEnumerable<IBanner> Banners => ADUnitBase.All.OfType<IBanner>();

    public void InitAd() => hasInit = true;

    /// <summary>Builds the engine from a configuration text. A fault in it is logged, and what was built before it stays.</summary>
    public void Deploy(string cfgJson)
    {
        try
        {
            var cfg = AdCfg.Parse(cfgJson);
            ADUtil.FormatAdCfg(cfg);
            GgoAdBroker.inst.InitMob();
            ADCenter.inst.DeployAd(cfg);
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            Log.Error($"@ADTrader cannot deploy the ad configuration: {fault.Message}");
        }
    }

    public void Load(string sceneName) => ADSceneBase.FetchScene(sceneName)?.Load();

    public bool IsAvaiable(string name) => ADSceneBase.FetchScene(name) is { isAvaiable: true };

    /// <summary>Shows an interstitial. When there is none to show, the callback is dropped.</summary>
    public void Show(string sceneName, Action? calleeClose = null)
    {
        if (IsAvaiable(sceneName))
        {
            Show(sceneName, _ => calleeClose?.Invoke());
        }
    }

    /// <summary>Shows a video and tells whether its reward was earned; when there is none to show, tells false at once.</summary>
    public void Show(string sceneName, Action<bool> calleeVideoClose) => ADSceneBase.FetchScene(sceneName)?.Show(calleeVideoClose);

    public void ShowNative(string sceneName, Action<INativeWrapper?> calleeShowNative) =>
        ADSceneBase.FetchScene(sceneName)?.ShowNative(calleeShowNative);

    /// <summary>Hides every banner, whatever its scene.</summary>
    public void HideBanner(string sceneName)
    {
        foreach (var banner in Banners)
        {
            banner.HideBanner();
        }
    }

    /// <summary>Shows every banner again, whatever its scene.</summary>
    public void ShowBanner(string sceneName)
    {
        foreach (var banner in Banners)
        {
            banner.ShowBanner();
        }
    }
}
