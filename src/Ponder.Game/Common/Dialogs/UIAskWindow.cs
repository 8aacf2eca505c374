namespace Ponder.UI.Common;

/// <summary>The content of <see cref="AskWindow"/>.</summary>
public sealed class UIAskWindow : Component
{
    public Label txtContent = null!;
    public Button btnConfirm = null!;
    public Button btnCancel = null!;
}
