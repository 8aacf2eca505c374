namespace Ponder.Puzzles.MazeDash;

/// <summary>One effect of an item in the catalogue.</summary>
public sealed record MazeDashItemEffectData(
    MazeDashItemEffect itemEffect,
    MazeDashItemTriggerCondition itemTriggerCondition,
    MazeDashItemEffectObject itemEffectObject)
{
    internal bool RemovesSelf => itemEffect == MazeDashItemEffect.DISAPPEAR && itemEffectObject.HasFlag(MazeDashItemEffectObject.SELF);
}
