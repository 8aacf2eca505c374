/*
 * Holds the picture, text and two buttons that GameOpenWindow fills and wires in its OnInit.
 */
namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="GameOpenWindow"/>.</summary>
public sealed class UIGameOpenFrame : Component
{
    public UIGameImg imgGame = null!;
    public Label txtGame = null!;
    public Button btnPlayRightNow = null!;
    public Button btnPlayNextTime = null!;
}
