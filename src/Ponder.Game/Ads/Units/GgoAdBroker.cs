using Ponder.ThirdSdk;

namespace Ponder.Ad;

/// <summary>Starts the ad network and makes its units.</summary>
public sealed class GgoAdBroker
{
    public static GgoAdBroker inst => Scope.Get<GgoAdBroker>();

    public bool hasInitialize { get; private set; }

    /// <summary>A device that the network is to serve test ads; empty for none.</summary>
    public string DEV_TEST_DEVICE { get; set; } = "";

    internal void InitMob()
    {
        if (DEV_TEST_DEVICE.Length > 0)
        {
            Ports.inst.Ads.SetTestDevices([DEV_TEST_DEVICE]);
        }

        Ports.inst.Ads.Initialize(ThirdThread.inst.Posted(HandleInitCompleteAction));
    }

    /// <summary>Null for another network's unit, and for a format that this one does not serve.</summary>
    internal static ADUnitBase? GenUnit(AdUnitRawData info) => (info.adChannel, info.adType) switch
    {
        (AD_CHANNEL.GOOGLE, AD_TYPE.BANNER) => new GgoBannerView(info),
        (AD_CHANNEL.GOOGLE, AD_TYPE.INTERSTITIAL) => new GgoInterstitialAd(info),
        (AD_CHANNEL.GOOGLE, AD_TYPE.VIDEO) => new GgoRewardBasedVideoAd(info),
        _ => null,
    };

    private void HandleInitCompleteAction()
    {
        hasInitialize = true;
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_ADMOB_INIT_COMPLETE);
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_AD_INIT_COMPLETE);
    }
}
