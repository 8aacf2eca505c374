namespace Ponder.UI.Lobby;

/// <summary>The wheel inside a level.</summary>
public sealed class UIRoulette2Frame : UISpinFrame;
