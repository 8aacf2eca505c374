namespace Ponder.Ad;

/// <summary>A full-screen unit that the player chooses to watch, so the game is told whenever it comes or goes.</summary>
internal sealed class GgoRewardBasedVideoAd(AdUnitRawData info) : GgoInterstitialAd(info)
{
    protected override void OnAvailabilityChanged() => ADUtil.Callees.calleeVideoStateChange(isAvaiable);
}
