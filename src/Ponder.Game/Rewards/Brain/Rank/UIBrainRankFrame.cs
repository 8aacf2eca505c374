namespace Ponder.UI.Brain;

/// <summary>A ranking under the name of its attribute.</summary>
public sealed class UIBrainRankFrame : Component
{
    public Panel frame = null!;
    public ListView frmRenders = null!;
}
