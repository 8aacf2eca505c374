namespace Ponder.UI.Common;

/// <summary>The screen that announces an interstitial.</summary>
public sealed class UIAdBreakFrame : Component
{
    public Transition tIn = null!;
}
