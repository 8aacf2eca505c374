namespace Ponder.UI.OneLine;

/// <summary>The content of the one-stroke window.</summary>
public sealed class UIPlayFrame : Component
{
    public UIPlayArea frmPlayArea = null!;
}
