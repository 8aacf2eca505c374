namespace Ponder.UI.Common;

/// <summary>The bottom bar that all puzzles share.</summary>
public sealed class UIBottomAreaFrame : Component
{
    public Button btnHome = null!;
    public Button btnReset = null!;
    public Button btnUndo = null!;
    public UIAdPlayCom comAdPlay = null!;
    public UICoinCom frmCoin = null!;
    public UIAdGameTipsCom comAdTips = null!;
}
