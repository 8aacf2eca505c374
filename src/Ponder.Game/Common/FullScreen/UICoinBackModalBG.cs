namespace Ponder.UI.Common;

/// <summary>The background and title bar of a <see cref="CoinBackWindow"/>.</summary>
public sealed class UICoinBackModalBG : Component
{
    public Button btnBack = null!;
    public Label txtTitle = null!;
    public UICoinCom frmCoin = null!;
}
