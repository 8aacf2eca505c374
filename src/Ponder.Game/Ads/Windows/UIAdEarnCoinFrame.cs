namespace Ponder.UI.Common;

/// <summary>The dialog that offers coins for a video.</summary>
public sealed class UIAdEarnCoinFrame : Component
{
    public Label txtContent = null!;
    public Button btnPlay = null!;
}
