using Ponder.Puzzles.Escape;

namespace Ponder.Workshop.Puzzles.Escape;

/// <summary>
/// The escape levels: change a board bar by bar, keeping what makes it no easier, until it needs the wanted number of
/// drags.
/// </summary>
public sealed class EscapeLevels() : LevelSet(GameName.ESCAPE)
{
    private const int Changes = 500, RedLane = 2, Last = Bar.Side - 1;

    /// <summary>For each mode, the fewest drags that win its first and its last stage, and the most bars.</summary>
    private static readonly (int First, int Last, int Bars)[] Course =
        [(3, 7, 9), (8, 12, 11), (13, 17, 12), (18, 22, 13), (23, 28, 14)];

    private static readonly Bar[] Tutorial = [new(false, RedLane, 2, 2), new(false, 4, 3, 2), new(true, 4, 0, 3)];

    /// <summary>The board turned or mirrored so that the door is on the right, below, on the left and above.</summary>
    private static readonly Func<Cell, Cell>[] Views =
        [cell => cell, cell => new(cell.Y, cell.X), cell => new(Last - cell.X, cell.Y), cell => new(Last - cell.Y, Last - cell.X)];

    public override int Candidates => 1;

    public override Level? Make(Slot slot, Random random)
    {
        if (slot.IsFirst)
        {
            return ToLevel(Tutorial, drags: 3, Views[0]) with { Chapter = -1 };
        }

        var (first, last, mostBars) = Course[slot.Mode];
        var drags = slot.Ramp(first, last);
        var view = slot.Overall < 0.04 || random.Chance(0.3) ? Views[0] : random.Pick(Views);
        return Climb(drags - 1, Math.Min(mostBars, drags + 2), random) is { } bars ? ToLevel(bars, drags, view) : null;
    }

    /// <summary>
    /// A board that is <paramref name="wanted"/> drags from a clear way, and from which the hint can never be out of reach.
    /// </summary>
    private static Bar[]? Climb(int wanted, int mostBars, Random random)
    {
        Bar[] best = [new(false, RedLane, random.Next(2), 2)];
        var bestDistance = 0;
        for (var change = 0; change < Changes; change++)
        {
            var bars = Changed(best, mostBars, random);
            if (BoardCluster.Of(bars) is not { } cluster)
            {
                continue;
            }

            var distances = cluster.Distances(inCells: false);
            var farthest = distances.Max();
            if (farthest < bestDistance || cluster.Distances(inCells: true).Max() >= EscapeSearch.MAX_TRY_CNT)
            {
                continue;
            }

            if (farthest >= wanted)
            {
                var starts = distances.Index().Where(board => board.Item == wanted).Select(board => cluster.BarsOf(board.Index));
                return starts.MinBy(start => start[0].Offset);
            }

            (best, bestDistance) = (cluster.BarsOf(Array.IndexOf(distances, farthest)), farthest);
        }

        return null;
    }

    /// <summary>Takes a bar or two away, and drops new ones where they fit.</summary>
    private static Bar[] Changed(Bar[] bars, int mostBars, Random random)
    {
        List<Bar> kept = [bars[0], .. random.Shuffled(bars[1..]).Skip(random.Next(1, 3))];
        var count = mostBars - random.Next(3);
        var occupied = kept.Aggregate(0UL, (mask, bar) => mask | bar.Mask);
        for (var tries = 0; tries < 60 && kept.Count < count; tries++)
        {
            var length = random.Chance(0.3) ? 3 : 2;
            var bar = new Bar(random.Chance(0.5), random.Next(Bar.Side), random.Next(Bar.Side - length + 1), length);
            if ((bar.IsUpright || bar.Lane != RedLane) && (bar.Mask & occupied) == 0)
            {
                kept.Add(bar);
                occupied |= bar.Mask;
            }
        }

        return [.. kept];
    }

    private static Level ToLevel(Bar[] bars, int drags, Func<Cell, Cell> view)
    {
        var cells = bars.Select((bar, id) =>
        {
            int[] data = [.. bar.Cells.Select(cell => view(cell).ToIndex(Bar.Side)).Order()];
            var axis = data[1] - data[0] == 1 ? MoveDirection.Horizontal : MoveDirection.Vertical;
            return new EscapeCell(id, axis, data, escape: id == 0);
        });
        var map = new EscapeMap(Bar.Side, Bar.Side, view(new Cell(Last, RedLane)).ToIndex(Bar.Side), drags, [.. cells]);
        var key = Symmetry.Key(bars.SelectMany((bar, id) => bar.Cells.Select(cell => (cell.X, cell.Y, id - 1))), recolor: true);
        return new Level(map.ToJson(), key, drags);
    }
}
