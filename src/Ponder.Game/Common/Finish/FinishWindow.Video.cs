/*
 * Handles the video offer at the end of a level. VideoStateCheck decides whether to show it and
 * records that in ctrlState, a click plays the video, and OnVideoClose moves on and then hands out
 * what the chosen type earns.
 */
using Ponder.Ad;

namespace Ponder;

public sealed partial class FinishWindow
{
    private const int VideoCoins = 25, BetaMultiple = 5, LevelUpCoins = 10, LevelUpVideoCoins = 30;

    private static string OfferName => CharModel.inst.useSettleCoinBeta ? "settle_x5" : "settle_+25";

    /// <summary>
    /// State 1 means that the offer is on the screen; VideoStateCheck sets it and OnVideoClose
    /// clears it.
    /// </summary>
    private bool IsVideoTrap => _frmFinish.ctrlState.Index == 1;

    /// <summary>Moves on, with a small bonus unless the player's level is the number of the mode. No button offers this yet.</summary>
    public void OnLevelUpClick()
    {
        OnJoinNextStage(fromVideoClose: false);
        if (stage.Lv != CharModel.inst.level)
        {
            CoinAchieveWindow.Present(LevelUpCoins, ObtainType.OT_LEVEL_UP);
        }
    }

    /// <summary>Moves on with that bonus, raised by a video. No button offers this yet.</summary>
    public void OnVideoCloseLevel(bool reward)
    {
        OnJoinNextStage(fromVideoClose: true);
        CoinAchieveWindow.Present(reward ? LevelUpVideoCoins : LevelUpCoins, ObtainType.OT_LEVEL_UP);
    }

    private void VideoStateCheck()
    {
        var ads = ADTrader.inst;
        // A settle video must be ready in either case. With useFinishAdB an interstitial for the
        // game start must be ready too; otherwise the trap decides, and it is asked only when
        // there is a video.
        var isOffered = ads.IsAvaiable(AdSceneName.SCN_VIDEO_SETTLE) && (DiffConfig.useFinishAdB
            ? ads.IsAvaiable(AdSceneName.SCN_INSERT_GAME_START)
            : AdTrap.inst.CountTraped(AD_TRAP_TYPE.FIRST_PASS_FINISH));
        if (isOffered)
        {
            _frmFinish.txtBonus.Text = CharModel.inst.useSettleCoinBeta
                ? string.Format(GameText.COMMON_23, BetaMultiple)
                : $"+{VideoCoins}";
            _frmFinish.ctrlState.Index = 1;
            GameAnalytics.inst.CollectUIEvent($"{OfferName}_show");
            GameAnalytics.inst.CollectUIEvent("settle_video_button");
        }
    }

    private void OnWatchVideoClick()
    {
        GameAnalytics.inst.CollectUIEvent($"{OfferName}_click");
        WatchVideo(FinishVideoType.GIVE_COIN);
    }

    private void WatchVideo(FinishVideoType type) => AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_SETTLE, rwd => OnVideoClose(rwd, type));

    /// <summary>
    /// Moving on comes before the reward, so the reward opens after whatever that leads to. It is
    /// given even if this window is already disposed, when OnJoinNextStage does nothing. The trap
    /// count starts over whether or not the video was watched to its end.
    /// </summary>
    private void OnVideoClose(bool rwd, FinishVideoType type)
    {
        _frmFinish.ctrlState.Index = 0;
        OnJoinNextStage(fromVideoClose: true);
        if (rwd && type == FinishVideoType.USE_ROULETTE)
        {
            WindowManager.Open(WindowId.ROULETTE3);
        }
        else if (rwd)
        {
            CoinAchieveWindow.Present(VideoCoins, ObtainType.OT_FINISH_VIDEO);
        }

        AdTrap.inst.ResetCount(AD_TRAP_TYPE.FIRST_PASS_FINISH);
    }
}
