namespace Ponder.UI.Preload;

/// <summary>A layer over the whole screen that keeps the banner's placeholder at its foot.</summary>
public sealed class UIFullBannerRootFrame : Component
{
    public UIBannerPlaceHolder comBannerHolder = null!;
}
