namespace Ponder.Puzzles.MazeDash;

/// <summary>What an item's effect acts on.</summary>
[Flags]
public enum MazeDashItemEffectObject : uint
{
    PLAYER = 1,
    SELF = 2,
    RELATED_ITEM = 4,
}
