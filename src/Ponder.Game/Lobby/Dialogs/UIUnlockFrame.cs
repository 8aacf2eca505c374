namespace Ponder.UI.Lobby;

/// <summary>What the two unlock dialogs have in common.</summary>
public abstract class UIUnlockFrame : Component
{
    public Controller ctrlFrameState = null!;
    public UIUnlockBtn btnCoinUnlock = null!;
    public Button btnFreeUnlock = null!;
    public Label txtShort = null!;
}
