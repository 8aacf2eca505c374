namespace Ponder.UI.Brain;

/// <summary>One attribute with its value and its standing.</summary>
public sealed class UIBrainAttributeRender : Component
{
    public Component imgBg = null!;
    public Component imgDot = null!;
    public Label txtBrainType = null!;
    public Label txtBrainValue = null!;
    public Label txtBrainTop = null!;
}
