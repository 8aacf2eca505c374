namespace Ponder.UI.Common;

/// <summary>The overlay that shows that a solver is at work.</summary>
public sealed class UISolving : Component
{
    public Transition tShow = null!;
    public Transition tWait = null!;

    public void Show()
    {
        Visible = true;
        tShow.Play();
        tWait.Play(times: -1);
    }

    public void Hide()
    {
        Visible = false;
        tWait.Stop();
    }
}
