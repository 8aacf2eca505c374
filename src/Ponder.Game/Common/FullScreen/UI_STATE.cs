namespace Ponder;

/// <summary>The screen that analytics are told of when no window is open.</summary>
public enum UI_STATE
{
    NONE,
    PRELOAD,
    HOME,
    SETTING,
    DAILY,
    STATIC,
    GAME,
    PACK,
    PICTURE,
    FLIP,
    PACK_DETAIL,
}
