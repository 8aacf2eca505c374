namespace Ponder.Ad;

/// <summary>The names of the events that units report.</summary>
public static class AD_UNIT_EVT
{
    public const string REQUEST = "ad_request";
    public const string ERROR = "ad_error";
    public const string LOADED = "ad_loaded";
    public const string SHOWED = "ad_showed";
    public const string CLOSE = "ad_close";
    public const string PAID = "ad_paid";
}
