namespace Ponder.UI.Lobby;

/// <summary>One day of the login reward.</summary>
public sealed class UIBtnDayReward : Panel
{
    public Controller ctrlState = null!;
    public Controller ctrlToday = null!;
    public Label txtCoin = null!;
}
