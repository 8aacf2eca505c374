/*
 * Names the parts that the ask window fills and wires; ctrlCheckBox is at 1 with a check box, 0
 * without.
 */
namespace Ponder.UI.Common;

/// <summary>The content of <see cref="AskWindow"/>.</summary>
public sealed class UIAskWindow : Component
{
    public Controller ctrlCheckBox = null!;
    public Label txtContent = null!;
    public Button btnCheck = null!;
    public Button btnConfirm = null!;
    public Button btnCancel = null!;
}
