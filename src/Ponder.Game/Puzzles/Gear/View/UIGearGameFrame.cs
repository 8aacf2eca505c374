namespace Ponder.UI.Gear;

/// <summary>The content of the gear window: the board, and under it the goals reached and the units of growth left.</summary>
public sealed class UIGearGameFrame : Component
{
    public UIGearPlayFrame frmPlay = null!;
    public ProgressBar frmMissionCount = null!;
    public Label txtMissionCount = null!;
    public Component frmFlexibleCount = null!;
    public Label txtFlexibleCount = null!;
    public Transition FlexNumFX = null!;

    public void ShowMissions(int linked, int total)
    {
        txtMissionCount.Text = $"{linked}/{total}";
        frmMissionCount.Max = total;
        frmMissionCount.KillTweens();
        Tweens.To(frmMissionCount.Value, linked, seconds: 0.5f, value => frmMissionCount.Value = value).SetOwner(frmMissionCount);
    }

    public void ShowFlexibleCount(int count)
    {
        txtFlexibleCount.Text = $"{count}";
        FlexNumFX.Play();
    }
}
