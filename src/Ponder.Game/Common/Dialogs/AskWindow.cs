using Ponder.UI.Common;

namespace Ponder;

/// <summary>Asks a question that is answered with yes or no.</summary>
public class AskWindow(string? ubbContent = null, Action? onConfirm = null, Action? onCancel = null) : DialogWindow
{
    protected override void OnInit()
    {
        base.OnInit();
        var panel = Skin<UIAskWindow>();
        panel.txtContent.Text = ubbContent ?? "";
        panel.btnCancel.Clicked += OnCloseBtnClick;
        panel.btnConfirm.Clicked += OnConfirmClick;
    }

    protected override void OnCloseBtnClick()
    {
        onCancel?.Invoke();
        Close();
    }

    protected virtual void OnConfirmClick()
    {
        onConfirm?.Invoke();
        Close();
    }
}
