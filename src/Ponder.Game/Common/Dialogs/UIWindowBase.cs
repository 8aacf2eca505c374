namespace Ponder.UI.Common;

/// <summary>The card of a dialog, with its title and close button.</summary>
public sealed class UIWindowBase : Panel
{
    public Button btnClose = null!;
}
