namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="ContinueGameWindow"/>.</summary>
public sealed class UIContinueGameFrame : Component
{
    public UIGameImg imgGame = null!;
    public Button btnOK = null!;
    public Button btnNah = null!;
}
