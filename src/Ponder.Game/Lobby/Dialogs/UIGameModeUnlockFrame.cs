namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="GameModeUnlockWindow"/>.</summary>
public sealed class UIGameModeUnlockFrame : UIUnlockFrame
{
    public Label txtModeName = null!;
}
