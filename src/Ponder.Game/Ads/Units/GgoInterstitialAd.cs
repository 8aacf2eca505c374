/*
 * Holds at most one full-screen ad: LoadAd drops the old one and requests another, OnAdLoaded
 * keeps the result and wires its events, and ShowRawUnit displays it. Network callbacks go through
 * Posted, and each change of state ends in OnAvailabilityChanged.
 */
using Ponder.ThirdSdk;

namespace Ponder.Ad;

/// <summary>A unit that covers the screen until the player closes it.</summary>
internal class GgoInterstitialAd(AdUnitRawData info) : ADUnitBase(info)
{
    private IFullScreenAd? _ad;

    internal override void LoadAd()
    {
        base.LoadAd();
        _ad?.Dispose();
        _ad = null;
        Ports.inst.Ads.LoadFullScreen(Info.adType, Info.unit, Posted<IFullScreenAd>(OnAdLoaded), Posted<string>(OnAdFailed));
    }

    protected override bool ShowRawUnit()
    {
        // The pattern fails for a null ad as well as for one that cannot show; both are reported
        // as an error.
        if (_ad is not { CanShow: true })
        {
            OnAdFailed("check show error");
            return false;
        }

        _ad.Show();
        OnImpression();
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_ADMOB_AD_SHOW, Info.adType);
        OnAvailabilityChanged();
        return true;
    }

    /// <summary>
    /// Empty here; the rewarded video unit overrides it to tell the game.
    /// </summary>
    protected virtual void OnAvailabilityChanged()
    {
    }

    private void OnAdLoaded(IFullScreenAd ad)
    {
        _ad = ad;
        ad.Rewarded += Posted(OnVideoReward);
        ad.Closed += Posted(OnAdClosed);
        ad.Failed += Posted<string>(OnAdFailed);
        ad.Paid += Posted<AdValue>(OnPaid);
        OnLoaded();
        OnAvailabilityChanged();
    }

    private void OnAdFailed(string message)
    {
        OnError(message);
        OnAvailabilityChanged();
    }

    private void OnAdClosed()
    {
        OnClose();
        OnAvailabilityChanged();
    }
}
