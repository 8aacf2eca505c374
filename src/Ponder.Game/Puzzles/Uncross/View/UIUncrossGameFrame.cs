namespace Ponder.UI.Uncross;

/// <summary>The content of the untangle window.</summary>
public sealed class UIUncrossGameFrame : Component
{
    public Component frmCard = null!;
}
