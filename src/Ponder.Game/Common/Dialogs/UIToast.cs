namespace Ponder.UI.Common;

/// <summary>The pill that <see cref="Toast"/> shows.</summary>
public sealed class UIToast : Component
{
    public Label txtContent = null!;
    public Transition tShow = null!;
}
