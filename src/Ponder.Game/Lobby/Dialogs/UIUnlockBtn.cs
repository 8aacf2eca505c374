namespace Ponder.UI.Lobby;

/// <summary>The button that unlocks for coins.</summary>
public sealed class UIUnlockBtn : Button
{
    public Label txtCoinCount = null!;
}
