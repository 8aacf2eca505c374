/*
 * Sends its button and the dialog's close action down the same path, so the callback runs
 * whichever is used, and runs before the window closes.
 */
using Ponder.UI.Common;

namespace Ponder;

/// <summary>Shows a message with one button.</summary>
public sealed class ConfirmWindow(string? ubbContent = null, Action? confirmCallback = null) : DialogWindow
{
    protected override void OnInit()
    {
        base.OnInit();
        var panel = Skin<UIConfirmWindow>();
        panel.txtContent.Text = ubbContent ?? "";
        panel.btnConfirm.Clicked += OnCloseBtnClick;
    }

    protected override void OnCloseBtnClick()
    {
        confirmCallback?.Invoke();
        Close();
    }
}
