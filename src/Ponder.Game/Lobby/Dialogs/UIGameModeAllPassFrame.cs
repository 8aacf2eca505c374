namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="GameModeAllPassWindow"/>.</summary>
public sealed class UIGameModeAllPassFrame : Component
{
    public Widget imgMedal = null!;

    /// <summary>Holds the confetti over the medal and under the words and buttons.</summary>
    public Component gConfetti = null!;
    public Button btnNext = null!;
    public Button btnShare = null!;
}
