namespace Ponder.Ad;

/// <summary>A unit that stays on screen and can make way for a while.</summary>
internal interface IBanner
{
    void HideBanner();

    void ShowBanner();
}
