namespace Ponder.UI.WeaveLine;

/// <summary>The content of the pattern window: the goal above the board.</summary>
public sealed class UIWeaveLineFrame : Component
{
    public Drawing frmGoal = null!;
    public Component frmPlay = null!;
    public UIWeaveLineGuideFrame frmGuideMask = null!;

    /// <summary>The beginner's hint after a drop that has left the goal.</summary>
    public Label frmGuide2 = null!;
}
