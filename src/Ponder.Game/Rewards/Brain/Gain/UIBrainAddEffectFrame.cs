namespace Ponder.UI.Brain;

/// <summary>The card that announces brain points, around the animation of their attribute.</summary>
public sealed class UIBrainAddEffectFrame : Component
{
    public Component holder = null!;
    public Label txtGain = null!;
    public Label txtBrainType = null!;
    public Transition tShow = null!;
}
