namespace Ponder.Puzzles.Windowless;

/// <summary>A cell in play. Its colours are indices of targets.</summary>
public sealed class ShikakuGridModel(ShikakuGridPosition position)
{
    public const int Unpainted = -1;

    public ShikakuGridPosition gridPos => position;

    public int fillColor { get; set; } = Unpainted;

    /// <summary>Its colour in the solution.</summary>
    public int tipColor { get; set; }

    public ShikakuGridLinkFlag linkFlag { get; set; }

    public bool isTipFill { get; set; }
}
