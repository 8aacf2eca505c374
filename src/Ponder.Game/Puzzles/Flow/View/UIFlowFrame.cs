namespace Ponder.UI.Flow;

/// <summary>The content of the connect window.</summary>
public sealed class UIFlowFrame : Component
{
    /// <summary>Holds the board, and takes the touches on it and beside it.</summary>
    public Component frmPlay = null!;
}
