namespace Ponder.Puzzles.Gear;

/// <summary>The events of <see cref="GearGameModel"/>.</summary>
public enum GearGameEvent
{
    FLEXIBLE_COUNT_UPDATE,
    LINKED_MISSION_COUNT_UPDATE,
}
