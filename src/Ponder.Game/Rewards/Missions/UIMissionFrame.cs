namespace Ponder.UI.Mission;

/// <summary>The list of missions and the button that collects them all.</summary>
public sealed class UIMissionFrame : Component
{
    public ListView lstMission = null!;
    public Button btnAllReward = null!;
}
