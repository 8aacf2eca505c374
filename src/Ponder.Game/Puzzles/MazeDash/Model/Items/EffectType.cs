namespace Ponder.Puzzles.MazeDash;

/// <summary>What the name of an item's vanishing effect refers to.</summary>
public enum EffectType
{
    None,
    UITransition,
    Partical,
}
