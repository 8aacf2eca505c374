using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>Shows the prize of the lobby wheel and hands it out. Closing it takes the prize without a video.</summary>
public sealed class RouletteRewardWindow(int slot) : DialogWindow
{
    private readonly RouletteRewardStruct _prize = RouletteDefine.REWARD_LIST[slot];

    /// <summary>The coins that the spin has won are owed until the player takes them, with or without a video.</summary>
    private readonly int? _owed = RouletteDefine.REWARD_LIST[slot] is { IsCoins: true } won
        ? OwedRewards.inst.OweCoins(won.rewardCount, ObtainType.OT_ROULETTE)
        : null;

    /// <summary>Whether this prize earns another spin, which keeps the wheel open.</summary>
    private bool _isWheelCountPrize;

    private static RouletteModel Model => RouletteModel.inst;

    protected override bool TakesBackKey => false;

    /// <summary>Hands the prize out and closes.</summary>
    public void TakePrize(bool withVideo)
    {
        Release();
        if (!withVideo)
        {
            Model.notWatchAdCount++;
        }

        var count = withVideo ? _prize.adRewardCount : _prize.rewardCount;
        if (_prize.IsCoins)
        {
            TakeCoins(count, withVideo);
        }
        else
        {
            TakeTips(count, withVideo);
        }

        Close();
        if (!_isWheelCountPrize)
        {
            WindowManager.Close(WindowId.ROULETTE);
        }
    }

    /// <summary>A prize that is taken away unchosen, at quit for one, pays as if the window had been closed.</summary>
    public override void Dispose()
    {
        if (_owed is { } owed)
        {
            OwedRewards.inst.Pay(owed);
        }

        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        var frame = Skin<UIRouletteRewardFrame>();
        frame.ctrlRewardType.Index = slot;
        frame.txtCount.Text = $"+{(_prize.IsCoins ? _prize.rewardCount : _prize.adRewardCount)}";
        frame.btnReward.Clicked += OnRewardClick;
    }

    protected override void OnCloseBtnClick() => TakePrize(withVideo: false);

    private void OnRewardClick()
    {
        if (!_prize.IsCoins && _prize.rewardCount >= _prize.adRewardCount)
        {
            TakePrize(withVideo: false);
        }
        else
        {
            Game.ShowConfirmWindow(GameText.COMMON_6);
        }
    }

    private void Release()
    {
        if (_owed is { } owed)
        {
            OwedRewards.inst.Release(owed);
        }
    }

    private void TakeCoins(int count, bool withVideo)
    {
        _isWheelCountPrize = withVideo && !Model.rewardedRouletteCount;
        if (!withVideo)
        {
            DailyDataModel.inst.rouletteCoinNotWatchAd++;
        }

        CoinAchieveWindow.Present(count, ObtainType.OT_ROULETTE, OnCoinsCollected);
    }

    private static void TakeTips(int count, bool withVideo)
    {
        if (count > 0)
        {
            Message.Send(MsgType.FREE_USE_TIP);
        }

        if (withVideo && DailyDataModel.inst.rouletteCoinNotWatchAd >= RouletteDefine.ROULETTE_COIN_NOT_WATCH_AD_MAX_COUNT)
        {
            DailyDataModel.inst.rouletteCoinNotWatchAd = 0;
        }
    }

    private void OnCoinsCollected()
    {
        if (_isWheelCountPrize && ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_TIMEGIFT))
        {
            Model.rewardedRouletteCount = true;
            Message.Send(MsgType.REWARD_ROULETTE_COUNT);
        }
        else
        {
            WindowManager.Close(WindowId.ROULETTE);
        }
    }
}
