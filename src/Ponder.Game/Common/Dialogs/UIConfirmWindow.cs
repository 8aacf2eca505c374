namespace Ponder.UI.Common;

/// <summary>The content of <see cref="ConfirmWindow"/>.</summary>
public sealed class UIConfirmWindow : Component
{
    public Label txtContent = null!;
    public Button btnConfirm = null!;
}
