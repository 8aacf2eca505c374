/*
 * Holds the keys by which scenes are looked up in the deployed configuration. The match is exact,
 * so a name missing there loads and shows nothing. The name is also part of the stored key for
 * capped groups' show counts, so renaming a scene starts its counts afresh.
 */
namespace Ponder;

/// <summary>The places where the game asks for an ad. The ad configuration says what stands behind each.</summary>
public static class AdSceneName
{
    public const string SCN_BANNER = "scn_banner";
    public const string SCN_INSERT_SETTLE = "scn_insert_settle";
    public const string SCN_INSERT_GAME_START = "scn_insert_game_start";
    public const string SCN_INSERT_GAME_EXIT = "scn_insert_game_exit";
    public const string SCN_INSERT_QUEST = "scn_insert_quest";
    public const string SCN_INSERT_AWAKE = "scn_insert_awake";
    public const string SCN_NATIVE_SETTLE = "scn_native_settle";
    public const string SCN_VIDEO_SETTLE = "scn_video_settle";
    public const string SCN_VIDEO_COMMON = "scn_video_common";
    public const string SCN_VIDEO_SHOP_CLOSE = "scn_video_shop_close";
    public const string SCN_VIDEO_LOGIN = "scn_video_login";
    public const string SCN_VIDEO_UNLOCK = "scn_video_unlock";
    public const string SCN_VIDEO_TIMEGIFT = "scn_video_timegift";
}
