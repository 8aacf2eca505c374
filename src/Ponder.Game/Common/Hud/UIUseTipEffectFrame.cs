namespace Ponder.UI.Common;

/// <summary>The content of <see cref="UseTipEffectWindow"/>.</summary>
public sealed class UIUseTipEffectFrame : Component
{
    public Transition tUseTip = null!;
}
