using Ponder.UI.Common;

namespace Ponder;

/// <summary>Asks a question that is answered with yes or no. A yes carries the state of the check box, if there is one.</summary>
/// <param name="onDismiss">For a question whose no cannot be taken back: what the back key does in place of answering it.</param>
public class AskWindow(string? ubbContent, Action<bool>? onConfirm, Action? onCancel, bool showCheckBox, Action? onDismiss)
    : DialogWindow
{
    private UIAskWindow Panel => Skin<UIAskWindow>();

    protected override void OnInit()
    {
        base.OnInit();
        Panel.ctrlCheckBox.Index = showCheckBox ? 1 : 0;
        Panel.txtContent.Text = ubbContent ?? "";
        Panel.btnCancel.Clicked += () => CloseWith(onCancel);
        Panel.btnConfirm.Clicked += OnConfirmClick;
    }

    protected override void OnCloseBtnClick() => CloseWith(onDismiss ?? onCancel);

    protected virtual void OnConfirmClick() => CloseWith(() => onConfirm?.Invoke(Panel.btnCheck.Selected));

    private void CloseWith(Action? answer)
    {
        answer?.Invoke();
        Close();
    }
}
