namespace Ponder.UI.Brain;

/// <summary>The list of the puzzles that train each attribute.</summary>
public sealed class UIBrainTipFrame : Component
{
    public Label txtBrainGames = null!;
}
