using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>The wheel at the end of a level. Its video has been watched, so it spins at once, pays and goes.</summary>
public sealed class Roulette3Window() : VideoWheelWindow(RouletteDefine.REWARD_LIST3)
{
    private UIWheel PrizeWheel => Skin<UIRoulette3Frame>().frmWheel;

    protected override void OnInit()
    {
        base.OnInit();
        PrizeWheel.ShowPrizes(Table);
        GenerateReward();
    }

    protected override void Spin(int slot, Action onStopped) => PrizeWheel.Spin(slot, onStopped);

    protected override void OnPaid(RouletteRewardStruct prize) => Close();
}
