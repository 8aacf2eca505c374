namespace Ponder.UI.Common;

/// <summary>The tip button. It asks the puzzle for a hint, and charges and counts only one that was really given.</summary>
public sealed class UIAdGameTipsCom : Button
{
    private const int Price = GlobalData.GAME_TIPS_COST;

    public Controller ctrlState = null!;
    public Controller ctrlIsSkip = null!;
    public Label lblCostCnt = null!;

    /// <summary>Applies a hint at once, and answers whether there was one.</summary>
    public DelegateDef.calleeVoid2Bool? calleeInvokeTip { get; set; }

    /// <summary>Starts a hint, and calls its argument once it has been given. Holds over <see cref="calleeInvokeTip"/>.</summary>
    public DelegateDef.calleeDelayInvoke? calleeDelayInvoke { get; set; }

    /// <summary>The puzzle's own say: while false the button stays greyed, whatever the player can afford.</summary>
    public bool IsAllowed
    {
        get;
        set
        {
            field = value;
            UpdateEnableState();
        }
    } = true;

    private static CharModel Player => CharModel.inst;

    private static int FreeTipsLeft => DiffConfig.freeTipCount - Player.FreeTipCnt;

    private static bool IsAffordable => FreeTipsLeft > 0 || Player.gold >= Price;

    protected override void ConstructFromXML()
    {
        lblCostCnt.Text = $"{Price}";
        Clicked += OnTipClick;
        Attached += CheckNotificationTip;
        this.Listen(MsgType.AD_VIDEO_STATE_CHANGE, UpdateEnableState);
        this.Listen(Player, CharEvent.GOLDEN_UPDATE, UpdateEnableState);
        this.Listen(MsgType.FREE_USE_TIP, FreeTip);
        UpdateState();
    }

    private void UpdateState()
    {
        ctrlState.Index = FreeTipsLeft > 0 ? 1 : 0;
        UpdateEnableState();
    }

    private void UpdateEnableState() =>
        Enabled = IsAllowed && (IsAffordable || ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SHOP_CLOSE));

    private void CheckNotificationTip()
    {
        if (NotificationCenter.inst.showTips)
        {
            NotificationCenter.inst.showTips = false;
            FreeTip();
        }
    }

    /// <summary>A tip that comes as a gift is neither charged nor counted. One that a wheel owes is paid by giving it.</summary>
    private void FreeTip() => Game.ShowConfirmWindow(GameText.NOTIFICATION_5, () =>
        WindowManager.Open(WindowId.USE_TIP_EFFECT, () => RequestTip(given: OwedRewards.inst.ReleaseTip)));

    private void OnTipClick()
    {
        if (!IsAffordable)
        {
            Game.CheckVideoEarnCoin();
            return;
        }

        var (isFree, isCharged, stage) = (FreeTipsLeft > 0, false, GameSltInfo.Stage);
        RequestTip(() =>
        {
            if (!isCharged)
            {
                isCharged = true;
                Charge(isFree, stage);
            }
        });
    }

    private void RequestTip(Action given)
    {
        if (IsDisposed)
        {
            return;
        }

        if (calleeDelayInvoke is not null)
        {
            calleeDelayInvoke(given);
        }
        else if (calleeInvokeTip?.Invoke() == true)
        {
            given();
        }
    }

    private void Charge(bool isFree, StageId stage)
    {
        if (isFree)
        {
            Player.CostFreeTipOnce();
        }
        else
        {
            Player.UseGold(Price);
            GameAnalytics.inst.SendUseGoldEvent(UseGoldType.UGT_GOLD_TIP, Price);
        }

        GamePlayMonitor.UseTipOnce();
        MissionManager.inst.AddCheckCount(MissionCheckType.USE_TIP, 1, (int)stage.Game, stage.Key);
        UpdateState();
    }
}
