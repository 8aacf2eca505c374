namespace Ponder.UI.Brain;

/// <summary>The brain profile: the chart above, and the attributes or the friends below.</summary>
public sealed class UIBrainFrame : Component
{
    public Controller ctrlState = null!;
    public Label txtTotalBrain = null!;
    public Button btnBrainAttribute = null!;
    public Button btnBrainFriendRank = null!;
    public Button btnTip = null!;

    protected override void ConstructFromXML()
    {
        btnBrainAttribute.Clicked += () => ctrlState.Page = "attributes";
        btnBrainFriendRank.Clicked += () => ctrlState.Page = "friends";
    }
}
