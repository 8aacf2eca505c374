namespace Ponder;

/// <summary>A wheel whose spin was paid for with a video, so its prize is owed from the draw on.</summary>
public abstract class VideoWheelWindow(IReadOnlyList<RouletteRewardStruct> table) : DialogWindow
{
    private RouletteRewardStruct? _owed;
    private int _owedId;
    private bool _isDrawing;

    protected IReadOnlyList<RouletteRewardStruct> Table => table;

    /// <summary>
    /// A wheel that is taken away in mid-spin, or at quit, still pays: straight into the player's record. One whose process
    /// dies in mid-spin pays at the next start.
    /// </summary>
    public override void Dispose()
    {
        if (TakeOwed() is not null)
        {
            OwedRewards.inst.Pay(_owedId);
        }

        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        this.Listen(RouletteModel.inst, RouletteEvent.REWARD_UPDATE, OnRewardUpdate);
        this.OnQuit(Close);
    }

    protected override void OnCloseBtnClick()
    {
        if (_owed is null)
        {
            Close();
        }
    }

    protected void GenerateReward()
    {
        _isDrawing = true;
        RouletteModel.inst.rewardIndex = RouletteDefine.Draw(table, Rng.Value);
        _isDrawing = false;
    }

    protected abstract void Spin(int slot, Action onStopped);

    protected abstract void OnPaid(RouletteRewardStruct prize);

    private void OnRewardUpdate()
    {
        // Both wheels hear every draw, and the end-of-level window may come up over a wheel that was opened in the level.
        if (_isDrawing)
        {
            _owed = table[RouletteModel.inst.rewardIndex];
            _owedId = _owed.Value.IsCoins
                ? OwedRewards.inst.OweCoins(_owed.Value.rewardCount, ObtainType.OT_ROULETTE)
                : OwedRewards.inst.OweTip();
            Spin(RouletteModel.inst.rewardIndex, Pay);
        }
    }

    private void Pay()
    {
        var prize = TakeOwed()!.Value;
        if (prize.IsCoins)
        {
            OwedRewards.inst.Release(_owedId);
            CoinAchieveWindow.Present(prize.rewardCount, ObtainType.OT_ROULETTE);
        }
        else
        {
            // The tip stays owed until the tip button has given it.
            Message.Send(MsgType.FREE_USE_TIP);
        }

        OnPaid(prize);
    }

    private RouletteRewardStruct? TakeOwed()
    {
        (var prize, _owed) = (_owed, null);
        return prize;
    }
}
