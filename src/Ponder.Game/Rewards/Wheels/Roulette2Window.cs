/*
 * Sells spins for videos on top of `VideoWheelWindow`, which draws, owes and pays the prize. A
 * start click shows the video, a rewarded video calls `GenerateReward`, and the base then calls
 * `Spin` and finally `OnPaid`.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>The wheel inside a level: one spin for each video, until it gives a tip.</summary>
public sealed class Roulette2Window() : VideoWheelWindow(RouletteDefine.REWARD_LIST2)
{
    private UIRoulette2Frame Frame => Skin<UIRoulette2Frame>();

    protected override void OnInit()
    {
        base.OnInit();
        Frame.frmWheel.ShowPrizes(Table);
        Frame.btnStartRoulette.Clicked += OnStartClick;
        Frame.btnBack.Clicked += OnCloseBtnClick;
        GameAnalytics.inst.CollectUIEvent("open_roulette2");
    }

    protected override void Spin(int slot, Action onStopped) => Frame.Spin(slot, onStopped);

    /// <summary>
    /// Setting the flag raises an event on which `UISpinFrame` enables the start button again. A
    /// tip leaves it unset, so the button stays disabled and the spins end.
    /// </summary>
    protected override void OnPaid(RouletteRewardStruct prize)
    {
        if (prize.IsCoins)
        {
            RouletteModel.inst.rewardedRouletteCount = true;
        }
    }

    private void OnStartClick()
    {
        if (!ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_TIMEGIFT))
        {
            Game.ShowConfirmWindow(GameText.COMMON_6);
            GameAnalytics.inst.CollectUIEvent("roulette2_no_ad");
            return;
        }

        AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_TIMEGIFT, rewarded =>
        {
            // An unrewarded video draws nothing and leaves the start button as it was.
            if (rewarded)
            {
                GenerateReward();
            }
        });
        GameAnalytics.inst.CollectUIEvent("roulette2_watchad");
        // True once a coin prize has been paid in this opening, so this event marks repeat spins.
        if (RouletteModel.inst.rewardedRouletteCount)
        {
            GameAnalytics.inst.CollectUIEvent("turnagain_roulette2");
        }
    }
}
