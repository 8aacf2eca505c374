namespace Ponder.UI.Lobby;

/// <summary>The seven days of the login reward and the two ways to take today's.</summary>
public sealed class UISevenDayReward : Component
{
    public Button btnObtain = null!;
    public Button btnDouble = null!;
    public Component btnMask = null!;

    /// <summary>The tile of a day, counted from 0.</summary>
    public UIBtnDayReward Day(int index) => Get<UIBtnDayReward>($"btnDay{index + 1}");
}
