/*
 * Shows the reward on a card and plays a video when the button is clicked. The card closes once
 * the video ends, but coins are presented only if the video reports a reward.
 */
using Ponder.UI.Common;

namespace Ponder;

/// <summary>Offers a few coins for a rewarded video.</summary>
public sealed class AdEarnCoinWindow : DialogWindow
{
    private const int Reward = 25;

    protected override void OnInit()
    {
        base.OnInit();
        var panel = Skin<UIAdEarnCoinFrame>();
        panel.txtContent.Text = $"+{Reward}";
        panel.btnPlay.Clicked += () => AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_SHOP_CLOSE, OnVideoClose);
        GameAnalytics.inst.CollectUIEvent("video_after_shop");
    }

    private void OnVideoClose(bool isReward)
    {
        if (isReward)
        {
            CoinAchieveWindow.Present(Reward, ObtainType.OT_SHOP_QUIT_VIDEO);
        }

        Close();
    }
}
