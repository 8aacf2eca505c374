namespace Ponder.UI.Lobby;

/// <summary>One tab of the bar, with a dot for news behind it.</summary>
public sealed class UITabBtn : Button
{
    public Widget imgTip = null!;
}
