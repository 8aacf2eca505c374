namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="GameModeAllPassWindow"/>.</summary>
public sealed class UIGameModeAllPassFrame : Component
{
    public Button btnNext = null!;
    public Button btnShare = null!;
}
