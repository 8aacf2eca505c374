namespace Ponder.UI.Lobby;

/// <summary>The prize of the lobby wheel.</summary>
public sealed class UIRouletteRewardFrame : Component
{
    public Controller ctrlRewardType = null!;
    public Label txtCount = null!;
    public Button btnReward = null!;
}
