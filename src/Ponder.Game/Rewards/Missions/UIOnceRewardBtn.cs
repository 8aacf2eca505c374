namespace Ponder.UI.Mission;

/// <summary>The button of one mission: page 0 goes and does it, page 1 collects.</summary>
public sealed class UIOnceRewardBtn : Button
{
    public Controller ctrlReward = null!;
}
