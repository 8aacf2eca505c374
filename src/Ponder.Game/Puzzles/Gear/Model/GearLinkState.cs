namespace Ponder.Puzzles.Gear;

/// <summary>Whether a gear is driven.</summary>
public enum GearLinkState
{
    NOT_LINK,
    VALID_LINK,

    /// <summary>Part of a network that cannot turn.</summary>
    INVALID_LINK,
}
