namespace Ponder.Ad;

/// <summary>The formats of ads.</summary>
public enum AD_TYPE
{
    BANNER,
    INTERSTITIAL,
    VIDEO,
    NATIVE,
    NATIVE_INTERSTITIAL,
    NATIVE_BANNER,
    NONE,
}
