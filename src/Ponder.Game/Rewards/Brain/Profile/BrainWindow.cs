/*
 * Shows the total brain value and keeps it current while the window is open. OnInit sets up the
 * shared title bar and the tip button, and ShowTotal reads the model afresh each time the value
 * changes.
 */
using Ponder.UI.Brain;

namespace Ponder;

/// <summary>The lobby's brain tab.</summary>
public sealed class BrainWindow : CoinBackWindow
{
    private UIBrainFrame Frame => Skin<UIBrainFrame>();

    protected override void OnInit()
    {
        base.OnInit();
        _modalBG.txtTitle.Text = GameText.COMMON_22;
        _modalBG.btnBack.Visible = false;
        Frame.btnTip.Clicked += () => WindowManager.Open(WindowId.BRAIN_TIP);
        this.OnBackKey(Close);
        this.Listen(BrainModel.inst, BrainEvent.BRAIN_VALUE_UPDATE, ShowTotal);
        // The listener hears only later changes, so the first total is drawn here.
        ShowTotal();
        GameAnalytics.inst.CollectUIEvent("open_brain");
    }

    private void ShowTotal() =>
        Frame.txtTotalBrain.Text = string.Format(GameText.COMMON_20, GameText.BRAIN_1, BrainModel.inst.totalBrainValue);
}
