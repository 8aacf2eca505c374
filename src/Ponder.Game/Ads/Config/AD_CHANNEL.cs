namespace Ponder.Ad;

/// <summary>The ad networks that a configuration can name. Units are built for the first only.</summary>
public enum AD_CHANNEL
{
    GOOGLE,
    HUAWEI,
    MAXAPPLOVIN,
    VIVORPK,
    OPPORPK,
    HUAWEIRPK,
    TIKTOK,
    TOPON,
    MINIGAME,
    OPPOAPK,
    VIVOAPK,
    GDRPK,
    BRIGHTMOORS,
    TAZUSDK,
    PETRELLE,
    NONE,
}
