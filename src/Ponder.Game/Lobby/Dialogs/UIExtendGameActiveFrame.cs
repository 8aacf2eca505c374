/*
 * Holds the controller, picture, name and two buttons without logic; they must be set before the
 * window uses them.
 */
namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="ExtendGameActiveWindow"/>.</summary>
public sealed class UIExtendGameActiveFrame : Component
{
    public Controller ctrlIsExtend = null!;
    public UIGameImg imgGame = null!;
    public Label txtGameName = null!;
    public Button btnPlayRightNow = null!;
    public Button btnPlayNextTime = null!;
}
