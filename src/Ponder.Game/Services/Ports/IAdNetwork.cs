using Ponder.Ad;

namespace Ponder;

/// <summary>Supplies ads. Its answers, and the events of its ads, may come on any thread.</summary>
public interface IAdNetwork
{
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    void Initialize(Action done);

    /// <summary>Loads an interstitial or a rewarded video, and calls exactly one of the two callbacks.</summary>
    void LoadFullScreen(AD_TYPE type, string placementId, Action<IFullScreenAd> loaded, Action<string> failed);

    /// <summary>Makes a banner as wide as the screen, at its bottom edge.</summary>
    IBannerAd CreateBanner(string placementId);
}
