namespace Ponder.Puzzles.MazeDash;

/// <summary>When an item's effect fires.</summary>
public enum MazeDashItemTriggerCondition
{
    NONE,

    /// <summary>A player is about to enter the cell.</summary>
    COLLISION,

    /// <summary>A player's head is on the cell.</summary>
    THROUGH,
    RELATED_ITEM_ALL_DISAPPEAR,
}
