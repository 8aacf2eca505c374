namespace Ponder.Ad;

/// <summary>A unit at the bottom of the screen. It counts as shown from the moment it has loaded.</summary>
internal sealed class GgoBannerView(AdUnitRawData info) : ADUnitBase(info), IBanner
{
    private IBannerAd? _bannerView;

    public void HideBanner() => _bannerView?.Hide();

    public void ShowBanner() => _bannerView?.Show();

    /// <summary>Unlike other units, a banner keeps its state.</summary>
    public override void RebuildRawUnit()
    {
        _bannerView?.Hide();
        _bannerView?.Dispose();
        _bannerView = null;
    }

    public override void DisposeRawUnit()
    {
        base.DisposeRawUnit();
        RebuildRawUnit();
    }

    internal override void LoadAd()
    {
        if (State == AD_UNIT_STATE.CLOSED)
        {
            PostLoadFeedback();
            return;
        }

        RebuildRawUnit();
        _bannerView = Ports.inst.Ads.CreateBanner(Info.unit.Split(';')[0]);
        _bannerView.Loaded += Posted(OnBannerLoaded);
        _bannerView.Failed += Posted<string>(OnError);
        _bannerView.Paid += Posted<AdValue>(OnPaid);
        _bannerView.Load();
        base.LoadAd();
    }

    private void OnBannerLoaded()
    {
        OnLoaded();
        OnImpression();
    }
}
