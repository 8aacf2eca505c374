namespace Ponder.ThirdSdk;

/// <summary>The preference keys of the service layer.</summary>
public static class InternalPrefsDef
{
    /// <summary>The key's text does not match its meaning, but saves hold it.</summary>
    public const string ACCUMULATE_PAID = "varnel_threshold_index";
    public const string TOTAL_ACCUMULATE_PAID = "varnel_total_accumulate_paid";
    public const string FB_APP_LINK_CACHE = "varnel_fb_link_cache";
    public const string INSTALLATION_UTC = "varnel_installation_utc";
    public const string INSTALLATION_COUNTRY = "varnel_installation_country";
    public const string APP_SET_ID = "varnel_app_set_id";
    public const string GOOGLE_INSTALL = "varnel_google_install";
}
