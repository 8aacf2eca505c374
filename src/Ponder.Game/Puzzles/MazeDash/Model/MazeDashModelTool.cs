/*
 * Turns swipes into planned moves and searches for a level's solution with the same planning code.
 * Start gives the first position; AchievePlayerMoveInfo then runs PlanDash for each player, which
 * advances cell by cell and fires items through UseItemHandle. The level says what each item is,
 * while lstItem holds the positions of those still present, so an item vanishes by leaving that
 * list. Planning changes the players and the list it is given; trials therefore go through
 * TryAchievePlayerMoveInfo, which works on a copy.
 */
using static Ponder.Puzzles.MazeDash.MazeDashItemTriggerCondition;

namespace Ponder.Puzzles.MazeDash;

/// <summary>The rules of one level: how a swipe moves the players, what the items do, and the search for a solution.</summary>
public sealed class MazeDashModelTool(MazeDashLevelData level, MazeDashConfigData config)
{
    public MazeDashLevelData Level => level;

    public MazeDashConfigData Config => config;

    public MazeDashItemData KindAt(int pos) => config.dicItemData[level.dicItemData[pos].itemId];

    public MazeDashState Start()
    {
        var starts = level.lstPlayerData.ConvertAll(player => player.initIndex);
        // On a 3 by 3 board, one hole, one permanent wall and one player leave 9 - 1 - 1 - 1 = 6
        // cells to fill. Players that share a start cell take it off once.
        var walls = level.dicItemData.Keys.Where(pos => KindAt(pos).IsPermanent);
        return new MazeDashState
        {
            lstPlayerModel = starts.ConvertAll(pos => new MazeDashPlayerModel { lstPlayerBody = [pos], lstDirection = [default] }),
            lstItem = [.. level.dicItemData.Keys],
            needFillCount = level.Playfield.Except(walls).Except(starts).Count(),
        };
    }

    /// <summary>The neighbouring cell; null at the edge of the board and at a hole.</summary>
    public int? GetNextPos(MazeDashDirection direction, int currPos)
    {
        var next = Cell.FromIndex(currPos, level.colCount) + direction.Step();
        var pos = next.ToIndex(level.colCount);
        // The edge test comes before the map is read: on 4 columns, a step right from 3 would
        // otherwise land on 4, the start of the next row.
        return next.IsInside(level.colCount, level.rowCount) && level.lstMapData[pos] == MazeDashMapState.CAN_PASS ? pos : null;
    }

    /// <summary>Fires those effects of a cell's item that have this trigger. They may turn the player and remove items.</summary>
    public ItemUse UseItemHandle(MazeDashPlayerModel player, List<int> lstItem, int pos, MazeDashItemTriggerCondition trigger)
    {
        var use = default(ItemUse);
        var effects = lstItem.Contains(pos) ? KindAt(pos).lstItemEffectData : [];
        for (var index = 0; index < effects.Length; index++)
        {
            if (effects[index].itemTriggerCondition != trigger)
            {
                continue;
            }

            var parameters = level.dicItemData[pos].lstItemEffectParam[index];
            switch (effects[index].itemEffect)
            {
                case MazeDashItemEffect.STOP:
                    // The heading is the current one, so a turn earlier in the effect list counts.
                    // Stopping skips the valid mark below.
                    use = use with { hasStopItem = use.hasStopItem || parameters.Contains(player.direction) };
                    continue;
                case MazeDashItemEffect.DISAPPEAR:
                    Disappear(lstItem, pos, effects[index].itemEffectObject);
                    break;
                case MazeDashItemEffect.CHANGE_DIRECTION:
                    player.direction = parameters[0];
                    use = use with { dirChange = true };
                    break;
                case MazeDashItemEffect.TRANSFER when level.dicPosRelation.GetValueOrDefault(pos) is [var partner, ..]:
                    use = use with { transferPos = partner };
                    break;
            }

            use = use with { isValidUse = true };
        }

        return use;
    }

    /// <summary>Plans a swipe for each player in turn, and answers whether it changes anything.</summary>
    public bool AchievePlayerMoveInfo(MazeDashDirection direction, List<MazeDashPlayerModel> players, List<int> lstItem)
    {
        var isValid = false;
        foreach (var player in players)
        {
            // Every player is planned, even after a valid one, and items that one removes are gone
            // for the next.
            isValid |= PlanDash(direction, player, players, lstItem);
        }

        return isValid;
    }

    /// <summary>A copy of a position with a swipe planned on it; null when the swipe changes nothing.</summary>
    public MazeDashState? TryAchievePlayerMoveInfo(MazeDashDirection direction, MazeDashState state)
    {
        var next = state.Clone();
        return AchievePlayerMoveInfo(direction, next.lstPlayerModel, next.lstItem) ? next : null;
    }

    public bool IsStuck(MazeDashState state) => MazeDashDefine.Directions.All(way => TryAchievePlayerMoveInfo(way, state) is null);

    /// <summary>Stores in the level the first solution found depth first, or an empty one when there is none.</summary>
    /// <param name="maxPositions">The search gives up after this many, since a large open board has more than can be tried.</param>
    public bool AchieveAnsterStep(int maxPositions = 500_000)
    {
        level.staAnswer = [];
        return Search(Start());

        bool Search(MazeDashState state)
        {
            foreach (var direction in MazeDashDefine.Directions)
            {
                // The budget is shared by all depths, and each swipe tried uses it up, valid or
                // not.
                if (maxPositions-- > 0 && TryAchievePlayerMoveInfo(direction, state) is { } next && (next.WillBeFull || Search(next)))
                {
                    // Moves are added as the search returns, the last one first, so each goes to
                    // the front: DOWN, then RIGHT before it, gives RIGHT, DOWN.
                    level.staAnswer.Insert(0, direction);
                    return true;
                }
            }

            return false;
        }
    }

    private bool PlanDash(
        MazeDashDirection direction, MazeDashPlayerModel player, List<MazeDashPlayerModel> players, List<int> lstItem)
    {
        var (isValid, jumps) = (false, 0);
        player.direction = direction;
        while (NextCell() is { } next)
        {
            player.Plan(next);
            isValid = true;
        }

        // A jump adds a planned cell but no travel: 6 cells with 1 jump and a moveTime of 0.5 give
        // a speed of 10.
        player.speed = (float)((player.lstPlayerBodyTemp.Count - jumps) / config.moveTime);
        if (player.lstPlayerBodyTemp.Count > 0)
        {
            player.lstDirection[^1] = direction;
        }

        return isValid;

        ItemUse Use(int pos, MazeDashItemTriggerCondition trigger)
        {
            var use = UseItemHandle(player, lstItem, pos, trigger);
            // Using an item makes the swipe valid even if the player does not move.
            isValid |= use.isValidUse;
            jumps += use.transferPos is null ? 0 : 1;
            return use;
        }

        int? NextCell()
        {
            var under = Use(player.Tip, THROUGH);
            // The cell ahead is then taken from the exit. The exit's own item does not fire in
            // this step, so a gate does not send the player straight back.
            if (under is { hasStopItem: false, transferPos: { } exit })
            {
                player.Plan(exit);
            }

            if (under.hasStopItem || GetNextPos(player.direction, player.Tip) is not { } ahead)
            {
                return null;
            }

            // The item ahead fires before the cell is entered. One that both stops and vanishes
            // ends this dash but is gone for the next; one that turns the player changes the cell
            // to enter, so that is looked up again.
            var hit = Use(ahead, COLLISION);
            if (hit.hasStopItem || GetNextPos(player.direction, player.Tip) is not { } next || IsCovered(next))
            {
                return null;
            }

            // After a turn the last recorded heading is replaced; it is in the planned list once
            // that has entries, and in the settled one before.
            if (under.dirChange || hit.dirChange)
            {
                (player.lstDirectionTemp.Count > 0 ? player.lstDirectionTemp : player.lstDirection)[^1] = player.direction;
            }

            return next;
        }

        bool IsCovered(int pos) => players.Exists(other => other.Covers(pos));
    }

    private void Disappear(List<int> lstItem, int pos, MazeDashItemEffectObject objects)
    {
        if (objects.HasFlag(MazeDashItemEffectObject.SELF))
        {
            lstItem.Remove(pos);
        }

        if (objects.HasFlag(MazeDashItemEffectObject.RELATED_ITEM) && level.dicPosRelation.TryGetValue(pos, out var related))
        {
            lstItem.RemoveAll(related.Contains);
        }

        // This runs after the removals: a lock with keys at 2 and 5 stays while either is left and
        // goes with the second. The matches are collected first because the test itself reads
        // lstItem.
        var opened = lstItem.FindAll(item =>
            level.dicPosRelation.TryGetValue(item, out var keys) && KindAt(item).WaitsForRelated && !keys.Exists(lstItem.Contains));
        lstItem.RemoveAll(opened.Contains);
    }
}
