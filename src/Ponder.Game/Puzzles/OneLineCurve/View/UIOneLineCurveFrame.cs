namespace Ponder.UI.OneLineCurve;

/// <summary>The content of the curve window.</summary>
public sealed class UIOneLineCurveFrame : Component
{
    public UIOneLineCurvePlayView grpPlayHolder = null!;
}
