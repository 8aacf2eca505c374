using Ponder.Ad;

namespace Ponder.UI.Common;

/// <summary>The place of a native ad on the end-of-level window. Without an ad it shows the tick.</summary>
public sealed class UIAdaptiveAdFrame : Component
{
    public Component adCanvs = null!;
    public Widget imgNoAdMask = null!;
    public Transition tShowBg = null!;

    private INativeWrapper? _nativeWrapper;

    public void Init()
    {
        if (RmtCfg.inst.ShowNativeAd && _nativeWrapper is null && ADTrader.inst.IsAvaiable(AdSceneName.SCN_NATIVE_SETTLE))
        {
            imgNoAdMask.Visible = false;
            ADTrader.inst.HideBanner(AdSceneName.SCN_BANNER);
            ADTrader.inst.ShowNative(AdSceneName.SCN_NATIVE_SETTLE, OnShowNative);
        }
    }

    /// <summary>A click that reaches the ad through another window was a slip, and is counted as such.</summary>
    public void OnNativeBtnClick()
    {
        if (Stage.Root.TopWindow is not { } top || !IsWithin(top))
        {
            DailyDataModel.inst.OnFbNativeAdDailyTrap();
        }
    }

    protected override void ConstructFromXML() => Disposed += () =>
    {
        _nativeWrapper?.Dispose();
        ADTrader.inst.ShowBanner(AdSceneName.SCN_BANNER);
    };

    private void OnShowNative(INativeWrapper? unit)
    {
        if (unit is null || IsDisposed)
        {
            unit?.Dispose();
            imgNoAdMask.Visible = true;
            return;
        }

        // The virtual screen's units are density-independent already.
        _nativeWrapper = unit;
        var corner = adCanvs.ToStage(Vector2.Zero);
        unit.Show((int)corner.X, (int)corner.Y, (int)adCanvs.Width, (int)adCanvs.Height, NATIVE_STYLE.NORMAL);
        tShowBg.Play();
    }
}
