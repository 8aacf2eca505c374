namespace Ponder.UI.ColorSwipe;

/// <summary>The content of the brushes' window.</summary>
public sealed class UIColorSwipeGameFrame : Component
{
    public Component frmPlay = null!;

    /// <summary>Shrinks the board and lets it grow again; the mark "small" is the moment to wipe it.</summary>
    public Transition tReset = null!;
}
