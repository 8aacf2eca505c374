namespace Ponder.Puzzles.Gear;

/// <summary>The parts that a gear can play. Level files hold the numbers.</summary>
public enum GearGearType
{
    MOVABLE = 0,

    /// <summary>Starts in the inventory, for the player to place.</summary>
    SOLUTION = 1,
    FIXED = 2,

    /// <summary>A motor.</summary>
    ACTIVABLE = 3,

    /// <summary>A goal that must turn either way.</summary>
    MISSION_SPIN = 4,
    MISSION_CW = 5,
    MISSION_CCW = 6,

    /// <summary>Stays in its place and grows when tapped.</summary>
    FLEXIBLE = 7,

    /// <summary>A goal like <see cref="MISSION_SPIN"/>: no speed is compared.</summary>
    MISSION_SPEED = 8,
}
