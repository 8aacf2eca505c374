namespace Ponder.UI.Lobby;

/// <summary>The lobby wheel.</summary>
public sealed class UIRouletteFrame : UISpinFrame;
