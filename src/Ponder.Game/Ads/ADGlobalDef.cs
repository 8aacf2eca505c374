namespace Ponder;

/// <summary>What videos pay, and when they are offered.</summary>
public static class ADGlobalDef
{
    public const int FIRST_FINISH_VIDEO_REWARD = 25;
    public const int FIRST_FINISH_VIDEO_BETA_REWARD = 50;
    public const int FIRST_FINISH_VIDEO_REWARD_RATIO = 5;
    public const int GAME_PLAY_TIP_VIDEO_COIN_LIMIT = 300;
    public const int GAME_PLAY_TIP_VIDEO_TIMES_LIMIT = 5;

    /// <summary>With fewer coins than this, the video for coins is preloaded.</summary>
    public const int SHOP_VIDEO_COIN_LIMIT = 300;
}
