/*
 * Holds the parts that RateUsWindow wires up; its first chosen star reveals btnRate.
 */
namespace Ponder.UI.Common;

/// <summary>The content of <see cref="RateUsWindow"/>.</summary>
public sealed class UIRateUsFrame : Component
{
    public ListView lstStar = null!;
    public Button btnRate = null!;
    public UICommonGuideFrame imgFinger = null!;
    public Transition tFadeIn = null!;
}
