namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="GameModeAllPassWindow"/>.</summary>
public sealed class UIGameModeAllPassFrame : Component
{
    public Widget imgMedal = null!;
    public Button btnNext = null!;
    public Button btnShare = null!;
}
