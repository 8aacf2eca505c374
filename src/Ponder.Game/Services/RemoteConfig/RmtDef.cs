namespace Ponder;

/// <summary>The remote-configuration keys that the game reads.</summary>
public static class RmtDef
{
    /// <summary>Empty: the order then comes from the game configuration.</summary>
    public const string DEF_GAME_ORDER = "";

    public const string GameOrder = "Lb_Game_Order";
    public const string AdCfg = "Ad_Cfg_V7";
    public const string AdIstPolicy = "AD_Ist_Policys";
    public const string AdChPolicy = "AD_Ch_Policys";
    public const string FBAdRequestIst = "FB_Ad_Cd_Sec";
    public const string FbNativeAdTrapCount = "Fb_Native_Ad_Trap_Count";
    public const string ShowNativeAd = "ShowNativeAd";
    public const string AdNativeItstDailyClickMax = "Ad_Native_Itst_Daily_Click_Max";
    public const string IgnoreEvent = "Ignore_Event";
}
