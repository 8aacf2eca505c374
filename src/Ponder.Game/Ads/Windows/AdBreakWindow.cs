using Ponder.UI.Common;

namespace Ponder;

/// <summary>Gives a second's warning of an interstitial, so that a click meant for the game does not land on the ad.</summary>
public sealed class AdBreakWindow(string sceneName) : OcclusionFullWinExtend
{
    private const float WarningSeconds = 1, LingerSeconds = 2;

    protected override void OnInit()
    {
        base.OnInit();
        Skin<UIAdBreakFrame>().tIn.Play();
        this.After(WarningSeconds, () =>
        {
            AdLabor.ShowInterAd(sceneName, insertBreakUI: false);
            this.After(LingerSeconds, Close);
        });
    }
}
