namespace Ponder.Ad;

/// <summary>Where a unit stands. From <see cref="ERROR"/> and <see cref="CLOSED"/> the next request loads it again.</summary>
public enum AD_UNIT_STATE
{
    INIT,
    LOADING,
    LOADED,
    ERROR,
    SHOWUP,
    IMPRESSION,
    CLOSED,
}
