namespace Ponder.Puzzles.MazeDash;

/// <summary>A kind of item in the catalogue: its look, its sound and its effects.</summary>
public sealed record MazeDashItemData(
    uint itemId,
    string itemName,
    string idleTransition,
    string disappearEffect,
    EffectType disappearEffectType,
    string disappearSound,
    MazeDashItemEffectData[] lstItemEffectData)
{
    /// <summary>It stops players and never goes away, so its cell cannot be filled.</summary>
    internal bool IsPermanent =>
        IndexOf(MazeDashItemEffect.STOP) >= 0 && !Array.Exists(lstItemEffectData, effect => effect.RemovesSelf);

    internal bool WaitsForRelated => Array.Exists(
        lstItemEffectData,
        effect => effect is { RemovesSelf: true, itemTriggerCondition: MazeDashItemTriggerCondition.RELATED_ITEM_ALL_DISAPPEAR });

    /// <summary>The place of an effect in the list, or -1.</summary>
    public int IndexOf(MazeDashItemEffect effect) => Array.FindIndex(lstItemEffectData, data => data.itemEffect == effect);

    /// <summary>
    /// The item as a level holds it. An arrow stops only a player that runs against it; other stops hold every way.
    /// </summary>
    public MazeDashLevelItemData Placed(MazeDashDirection pointing = default)
    {
        return new MazeDashLevelItemData(itemId, Array.ConvertAll(lstItemEffectData, Parameters));

        MazeDashDirection[] Parameters(MazeDashItemEffectData effect) => effect.itemEffect switch
        {
            MazeDashItemEffect.STOP when itemId == MazeDashDefine.DIRECTION => [pointing.GetReverseDirection()],
            MazeDashItemEffect.STOP => [.. MazeDashDefine.Directions],
            MazeDashItemEffect.CHANGE_DIRECTION => [pointing],
            _ => [],
        };
    }

    /// <summary>Where a placed item of this kind sends a player; null unless it is an arrow.</summary>
    public MazeDashDirection? Pointing(MazeDashLevelItemData placed) =>
        IndexOf(MazeDashItemEffect.CHANGE_DIRECTION) is >= 0 and var index ? placed.lstItemEffectParam[index][0] : null;
}
