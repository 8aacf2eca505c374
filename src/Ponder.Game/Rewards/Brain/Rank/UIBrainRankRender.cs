namespace Ponder.UI.Brain;

/// <summary>One player of a ranking. The first three wear a medal.</summary>
public sealed class UIBrainRankRender : Component
{
    private const int Medals = 3;

    public Controller ctrlIsSelf = null!;
    public Controller ctrlRank = null!;
    public Label txtRank = null!;
    public Label txtRank2 = null!;
    public Label txtName = null!;
    public Label txtBrain = null!;

    public void ShowRank(int rank)
    {
        txtRank.Text = txtRank2.Text = $"{rank}";
        ctrlRank.Index = rank <= Medals ? rank : 0;
    }
}
