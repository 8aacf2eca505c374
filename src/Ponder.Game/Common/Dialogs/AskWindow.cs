using Ponder.UI.Common;

namespace Ponder;

/// <summary>Asks a question that is answered with yes or no. A yes carries the state of the check box, if there is one.</summary>
public class AskWindow(string? ubbContent, Action<bool>? onConfirm, Action? onCancel, bool showCheckBox) : DialogWindow
{
    private UIAskWindow Panel => Skin<UIAskWindow>();

    protected override void OnInit()
    {
        base.OnInit();
        Panel.ctrlCheckBox.Index = showCheckBox ? 1 : 0;
        Panel.txtContent.Text = ubbContent ?? "";
        Panel.btnCancel.Clicked += OnCloseBtnClick;
        Panel.btnConfirm.Clicked += OnConfirmClick;
    }

    protected override void OnCloseBtnClick()
    {
        onCancel?.Invoke();
        Close();
    }

    protected virtual void OnConfirmClick()
    {
        onConfirm?.Invoke(Panel.btnCheck.Selected);
        Close();
    }
}
