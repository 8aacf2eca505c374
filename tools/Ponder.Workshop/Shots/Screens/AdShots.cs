namespace Ponder.Workshop;

/// <summary>The ad break, the offer of coins for a video, and the placeholder ad.</summary>
public sealed class AdShots : ShotList
{
    public override IEnumerable<Shot> Shots =>
    [
        new("ad-break", _ => WindowManager.Open(WindowId.AD_BREAK, AdSceneName.SCN_INSERT_GAME_EXIT)),
        new("ad-earn-coin", _ => Game.CheckVideoEarnCoin()),
        new("ad-video", ShowVideo),
        new("ad-video-earned", ShowVideo) { Settle = PlaceholderAdWindow.VideoSeconds + 1 },
    ];

    private static void ShowVideo(HeadlessGame game) => AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_COMMON, null);
}
