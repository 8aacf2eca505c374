/*
 * Gathers the widgets of the mode window; the fields start as null, so they must be assigned
 * before use.
 */
namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="GameModeWindow"/>.</summary>
public sealed class UIGameModeFrame : Component
{
    public Controller ctrlShowExtend = null!;
    public UILobbyTitleCom frmTitle = null!;
    public UIGameImg imgGame = null!;
    public Button btnBasic = null!;
    public Button btnExtend = null!;
    public ListView lstGameMode = null!;
}
