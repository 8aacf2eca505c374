using Ponder.Puzzles.MazeDash;
using static Ponder.Puzzles.MazeDash.MazeDashDefine;

namespace Ponder.Workshop.Puzzles.MazeDash;

/// <summary>Makes a level by playing it: snakes dash over a blank board, and items are put down just as they are met.</summary>
/// <remarks>
/// A cell that no snake has touched has had no part in the play so far, so anything may still be put on it.
/// The search backs out of a swipe that cuts off more cells than may become walls.
/// </remarks>
public sealed class DashCarver(MazeDashModelTool rules, DashRecipe recipe, Random random)
{
    private const int TriesPerSwipe = 2;
    private const double StopChance = 0.16;

    private readonly MazeDashLevelData _level = rules.Level;
    private readonly int _maxWalls = (int)(rules.Level.Playfield.Count() * recipe.WallShare);
    private int _budget = 1500;

    private enum Ground : byte
    {
        Blank,

        /// <summary>Free to enter, but an item has stood here.</summary>
        Cleared,
        Locked,
        Wall,
        Taken,
    }

    /// <summary>Fills the level with its players, items and answer; false when this try came to nothing.</summary>
    public bool Carve()
    {
        var starts = random.Shuffled(_level.Playfield)[..recipe.Players];
        var ground = _level.lstMapData.Select((state, pos) =>
            state == MazeDashMapState.CAN_PASS && !starts.Contains(pos) ? Ground.Blank : Ground.Taken);
        if (Search(new Draft([.. ground], [.. starts], recipe, [], [])) is not { } done)
        {
            return false;
        }

        _level.lstPlayerData = [.. starts.Select(pos => new MazeDashLevelPlayerData(pos))];
        _level.staAnswer = done.Moves;
        var walls = _level.Playfield.Where(pos => done.Cells[pos] != Ground.Taken).Select(pos => new Item(pos, NORMAL_WALL, default));
        foreach (var item in done.Items.Concat(walls))
        {
            _level.PutItem(item.Pos, rules.Config.dicItemData[item.Id].Placed(item.Pointing));
        }

        foreach (var gates in done.Items.Where(item => item.Id == TRANSFER).Chunk(2))
        {
            _level.Relate(gates[0].Pos, gates[1].Pos);
        }

        _level.LinkLocks();
        return true;
    }

    private Draft? Search(Draft draft)
    {
        var reachable = Reachable(draft);
        if (draft.Cells.Count(ground => ground != Ground.Taken) - reachable > _maxWalls)
        {
            return null;
        }

        if (reachable == 0)
        {
            var isUsedUp = draft.Left is { Breakables: 0, Arrows: 0, GatePairs: 0, Locks: 0, Keys: 0 };
            return isUsedUp && draft.Items.All(item => draft.Cells[item.Pos] == Ground.Taken) && HasTidyWalls(draft) ? draft : null;
        }

        foreach (var direction in random.Shuffled(Enumerable.Repeat(Directions, TriesPerSwipe).SelectMany(all => all)))
        {
            if (_budget > 0 && draft.Heads.Any(head => IsFree(draft, rules.GetNextPos(direction, head))))
            {
                _budget--;
                if (Search(Swipe(draft, direction, reachable)) is { } done)
                {
                    return done;
                }
            }
        }

        return null;
    }

    private Draft Swipe(Draft before, MazeDashDirection direction, int room)
    {
        var draft = new Draft([.. before.Cells], [.. before.Heads], before.Left, [.. before.Items], [.. before.Moves, direction]);
        for (var player = 0; player < draft.Heads.Length; player++)
        {
            var (heading, head) = (direction, draft.Heads[player]);
            while (rules.GetNextPos(heading, head) is { } next && IsFree(draft, next))
            {
                var isBlank = draft.Cells[next] == Ground.Blank;
                if (isBlank && head != draft.Heads[player] && TryStop(draft, next, room))
                {
                    break;
                }

                draft.Cells[next] = Ground.Taken;
                (head, heading) = isBlank ? Furnish(draft, next, heading, room) : (next, heading);
            }

            draft.Heads[player] = head;
        }

        return draft;
    }

    /// <summary>Perhaps ends a dash early, by putting something in its way.</summary>
    private bool TryStop(Draft draft, int pos, int room)
    {
        if (IsDue(draft.Left.Locks, room / 3))
        {
            draft.Put(new Item(pos, LOCK, default), draft.Left with { Locks = draft.Left.Locks - 1 });
            draft.Cells[pos] = Ground.Locked;
        }
        else if (IsDue(draft.Left.Breakables, room))
        {
            draft.Put(new Item(pos, BREAKABLE_WALL, default), draft.Left with { Breakables = draft.Left.Breakables - 1 });
            draft.Cells[pos] = Ground.Cleared;
        }
        else if (random.Chance(StopChance))
        {
            draft.Cells[pos] = Ground.Wall;
        }

        return draft.Cells[pos] != Ground.Blank;
    }

    /// <summary>Perhaps puts an item under a head that has just entered a cell; answers where the head then is and faces.</summary>
    private (int Head, MazeDashDirection Heading) Furnish(Draft draft, int pos, MazeDashDirection heading, int room)
    {
        var (left, turned, exit) = (draft.Left, heading.Turned(random.Chance(0.5) ? 1 : -1), random.Next(draft.Cells.Length));
        if (IsDue(left.Arrows, room / 2) && IsFree(draft, rules.GetNextPos(turned, pos)))
        {
            draft.Put(new Item(pos, DIRECTION, turned), left with { Arrows = left.Arrows - 1 });
            return (pos, turned);
        }

        if (IsDue(left.GatePairs, room / 3) && draft.Cells[exit] == Ground.Blank && AreApart(pos, exit))
        {
            draft.Put(new Item(pos, TRANSFER, default), left);
            draft.Put(new Item(exit, TRANSFER, default), left with { GatePairs = left.GatePairs - 1 });
            draft.Cells[exit] = Ground.Taken;
            return (exit, heading);
        }

        if (left.Locks == 0 && IsDue(left.Keys, room))
        {
            draft.Put(new Item(pos, KEY, default), left with { Keys = left.Keys - 1 });
            draft.Cells.AsSpan().Replace(Ground.Locked, draft.Left.Keys == 0 ? Ground.Cleared : Ground.Locked);
        }

        return (pos, heading);
    }

    /// <summary>Walls that stand alone look placed, and heaps of them look left over.</summary>
    private bool HasTidyWalls(Draft draft)
    {
        var walls = _level.Playfield.Where(pos => draft.Cells[pos] != Ground.Taken).ToList();
        var contacts = walls.Sum(wall => Directions.Count(way => rules.GetNextPos(way, wall) is { } next && walls.Contains(next))) / 2;
        return walls.Count > 0 && contacts <= 1 + (draft.Cells.Length / 60);
    }

    /// <summary>Spreads the items that are left over the cells that are left.</summary>
    private bool IsDue(int items, int cells) => items > 0 && random.Chance(1.5 * items / Math.Max(1, cells));

    private bool AreApart(int one, int other) =>
        Cell.FromIndex(one, _level.colCount).DistanceTo(Cell.FromIndex(other, _level.colCount)) > 2;

    private static bool IsFree(Draft draft, int? pos) => pos is { } cell && draft.Cells[cell] is Ground.Blank or Ground.Cleared;

    /// <summary>How many bare cells are connected to a head.</summary>
    private int Reachable(Draft draft)
    {
        var seen = new bool[draft.Cells.Length];
        return draft.Heads.Sum(Spread);

        int Spread(int from)
        {
            var count = 0;
            for (var way = MazeDashDirection.RIGHT; way <= MazeDashDirection.UP; way++)
            {
                if (rules.GetNextPos(way, from) is { } next && !seen[next] && draft.Cells[next] < Ground.Wall)
                {
                    seen[next] = true;
                    count += 1 + Spread(next);
                }
            }

            return count;
        }
    }

    private readonly record struct Item(int Pos, uint Id, MazeDashDirection Pointing);

    /// <summary>The board after some swipes.</summary>
    private sealed record Draft(Ground[] Cells, int[] Heads, DashRecipe Left, List<Item> Items, List<MazeDashDirection> Moves)
    {
        /// <summary>The items that have yet to be put down.</summary>
        public DashRecipe Left { get; private set; } = Left;

        public void Put(Item item, DashRecipe left)
        {
            Items.Add(item);
            Left = left;
        }
    }
}
