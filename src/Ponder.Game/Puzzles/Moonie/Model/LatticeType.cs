namespace Ponder.Puzzles.Moonie;

/// <summary>What a cell of a painting maze holds.</summary>
public enum LatticeType
{
    NO_WALK = 1,
    CAN_WALK = 2,

    /// <summary>The floor cell on which the painter starts.</summary>
    PLAYER_POS = 9,
}
