namespace Ponder.UI.MazeDash;

/// <summary>The content of the dash maze's window.</summary>
public sealed class UIMazeDashFrame : Component
{
    public Controller ctrlGuide = null!;
    public UIMazeDashPlayFrame frmPlay = null!;
    public Label frmGuide2 = null!;
    public Transition ruping = null!;
    public Transition chongzhi = null!;
    public Transition tFinish = null!;
}
