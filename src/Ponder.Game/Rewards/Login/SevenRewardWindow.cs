/*
 * Shows the daily sums and pays today's through SevenRewardTool. The plain button and closing the
 * window both run OnCloseBtnClick, while the double button waits for the video's callback. Both
 * ways meet in Take, which pays, moves the cycle on and only then closes the window.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>Offers today's login reward, plain or doubled by a video. Closing it takes the plain one.</summary>
public sealed class SevenRewardWindow : DialogWindow
{
    private const string DoubleGlint = "Prefabs/MaskBtn";

    private UISevenDayReward Frame => Skin<UISevenDayReward>();

    protected override bool WaitsItsTurn => true;

    protected override bool TakesBackKey => false;

    protected override void OnInit()
    {
        base.OnInit();
        ShowDays();
        Frame.btnObtain.Clicked += OnCloseBtnClick;
        Frame.btnDouble.Clicked += OnDoubleClick;
        // A video can become available or run out while the window is open, so the double button
        // follows the state.
        this.Listen(MsgType.AD_VIDEO_STATE_CHANGE, RefreshButtons);
        RefreshButtons();
        UIParticleTool.Play(DoubleGlint, Frame.btnMask, Frame.btnMask.Size / 2);
    }

    /// <summary>
    /// This does not call the base method; the window closes through Take, so it cannot be closed
    /// here without paying.
    /// </summary>
    protected override void OnCloseBtnClick() => Take(times: 1);

    private void ShowDays()
    {
        var today = SevenRewardTool.inst.NextDay;
        foreach (var (day, coins) in GlobalData.DAY_REWARD.Index())
        {
            var tile = Frame.Day(day);
            // Today's tile already counts as received: with today at 2, tiles 0 to 2 are marked
            // so, and ctrlToday singles out tile 2.
            tile.ctrlState.Page = day <= today ? "received" : "unreceived";
            tile.ctrlToday.Page = day == today ? "yes" : "no";
            tile.Title = string.Format(GameText.SEVEN_REWARD_1, day + 1);
            tile.txtCoin.Text = $"+{coins}";
        }
    }

    private void RefreshButtons() => Frame.btnDouble.Enabled = ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_LOGIN);

    private void OnDoubleClick()
    {
        AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_LOGIN, rewarded =>
        {
            // Without a reward nothing is paid and the window stays open, so the plain sum can
            // still be taken.
            if (rewarded)
            {
                Take(times: 2);
            }
        });
        // This counts the click itself, whatever comes of the video, and stops at the configured
        // limit.
        if (DailyDataModel.inst.fbNativeAdTrapCnt < RmtCfg.inst.FbNativeAdTrapCount)
        {
            DailyDataModel.inst.OnFbNativeAdDailyTrap();
        }
    }

    private void Take(int times)
    {
        SevenRewardTool.inst.Take(times);
        Close();
    }
}
