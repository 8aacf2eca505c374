namespace Ponder.UI.Common;

/// <summary>The content of <see cref="CoinAchieveWindow"/>.</summary>
public sealed class UICoinAchieveFrame : Component
{
    public Label txtContent = null!;
    public Button btnReceive = null!;
}
