namespace Ponder.UI.Block;

/// <summary>The content of the block window.</summary>
public sealed class UIBlockFrame : Component
{
    public UIBlockPlayFrame frmPlay = null!;
}
