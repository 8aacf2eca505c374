using Ponder.UI.Common;

namespace Ponder.UI.Escape;

/// <summary>The content of the escape window.</summary>
public sealed class UIEscapeFrame : Component
{
    public UIEscapePlayFrame frmPlay = null!;
    public UISolving frmSolving = null!;
    public Transition tReset = null!;
}
