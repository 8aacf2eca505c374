using Ponder.UI.Common;

namespace Ponder;

/// <summary>
/// Presents a reward of coins and credits it, exactly once, when it goes: however it is closed, and also at quit. It is owed
/// from the moment the window is made, so a process that dies first pays it at its next start.
/// </summary>
public sealed class CoinAchieveWindow(int count, ObtainType type, Action? closeCallback = null) : DialogWindow
{
    private readonly int _owed = OwedRewards.inst.OweCoins(count, type);

    /// <summary>Opens the window. A reward that is still showing is credited first, since only one can show at a time.</summary>
    public static void Present(int count, ObtainType type, Action? closeCallback = null)
    {
        (WindowManager.GetWindow(WindowId.COIN_ACHIEVE) as CoinAchieveWindow)?.OnCloseBtnClick();
        WindowManager.Open(WindowId.COIN_ACHIEVE, count, type, closeCallback);
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        base.Dispose();
        OwedRewards.inst.Pay(_owed);
        WindowManager.Close(WindowId.COIN_MOVE);
        WindowManager.Open(WindowId.COIN_MOVE);
    }

    protected override void OnInit()
    {
        base.OnInit();
        var frame = Skin<UICoinAchieveFrame>();
        frame.txtContent.Text = $"+{count}";
        frame.btnReceive.Clicked += OnCloseBtnClick;
        this.OnQuit(Close);
    }

    protected override void OnCloseBtnClick()
    {
        Close();
        closeCallback?.Invoke();
    }
}
