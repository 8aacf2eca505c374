/*
 * Opens the maze's level editor on a folder of drafts and builds the configuration that the editor
 * works with. The configuration holds counts, timings, guide steps and a catalogue of items, keyed
 * by item id. Each catalogue entry pairs an item's names and vanishing effect with rules that say
 * what happens, on which trigger and to whom.
 */
using static Ponder.Puzzles.MazeDash.MazeDashDefine;
using static Ponder.Puzzles.MazeDash.MazeDashItemEffect;
using static Ponder.Puzzles.MazeDash.MazeDashItemEffectObject;
using static Ponder.Puzzles.MazeDash.MazeDashItemTriggerCondition;

namespace Ponder.Puzzles.MazeDash;

/// <summary>The way into the editor, and the source of the configuration that the game ships.</summary>
public static class MazeDashEditorManager
{
    public static void Start(string folder) => WindowManager.Open(WindowId.MAZE_DASH_EDITOR, new DraftFolder(folder));

    /// <summary>
    /// Each call builds a new configuration, with nothing kept between calls. Two catalogue entries
    /// with one id would make ToDictionary throw.
    /// </summary>
    public static MazeDashConfigData CreateConfigData() => new()
    {
        decorationTypeCount = 5,
        dicItemData = Catalogue().ToDictionary(item => item.itemId),
        colorCount = 5,
        moveTime = 0.1,
        tipStep = 2,
        dicGuide = new() { ["1_1"] = [new(1, 0)], ["1_2"] = [new(2, 0), new(2, 3), new(2, 2)] },
        firstEnterRewardTip = "1_6",
    };

    private static MazeDashItemData[] Catalogue()
    {
        var stop = new MazeDashItemEffectData(STOP, COLLISION, PLAYER);
        var usedUp = new MazeDashItemEffectData(DISAPPEAR, THROUGH, SELF);
        // TRANSFER names both an item and an effect in the static imports, so the two uses are
        // qualified. SELF | RELATED_ITEM makes one rule act on the item and on its partner.
        return
        [
            new(NORMAL_WALL, "NORMAL_WALL", "", "", EffectType.None, "", [stop]),
            new(BREAKABLE_WALL, "BREAKABLE_WALL", "", "baoz", EffectType.Partical, "breakable_wall_disappear",
                [stop, new(DISAPPEAR, COLLISION, SELF)]),
            new(DIRECTION, "DIRECTION", "jiantou", "", EffectType.UITransition, "direction_disappear",
                [stop, new(CHANGE_DIRECTION, THROUGH, PLAYER), usedUp]),
            new(MazeDashDefine.TRANSFER, "TRANSFER", "chuansongmen", "", EffectType.UITransition, "transfer_disappear",
                [new(MazeDashItemEffect.TRANSFER, THROUGH, PLAYER), new(DISAPPEAR, THROUGH, SELF | RELATED_ITEM)]),
            new(KEY, "KEY", "yaoshi", "yaoshi_xiaoshi", EffectType.UITransition, "key_disappear", [usedUp]),
            new(LOCK, "LOCK", "suo", "lock_baoza", EffectType.UITransition, "lock_disappear",
                [stop, new(DISAPPEAR, RELATED_ITEM_ALL_DISAPPEAR, SELF)]),
        ];
    }
}
