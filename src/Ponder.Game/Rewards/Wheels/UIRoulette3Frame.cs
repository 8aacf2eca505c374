namespace Ponder.UI.Lobby;

/// <summary>The wheel at the end of a level, which has no buttons.</summary>
public sealed class UIRoulette3Frame : Component
{
    public UIWheel frmWheel = null!;
}
