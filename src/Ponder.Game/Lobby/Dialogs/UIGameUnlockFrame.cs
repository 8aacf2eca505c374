/*
 * Adds the game's picture, name, level and a try button to what UIUnlockFrame already holds.
 */
namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="GameUnlockWindow"/>.</summary>
public sealed class UIGameUnlockFrame : UIUnlockFrame
{
    public UIGameImg imgGame = null!;
    public Label txtGameName = null!;
    public Label txtUnlockLevel = null!;
    public Button btnTry = null!;
}
