using Ponder.Puzzles.ColorSwipe;

namespace Ponder.Workshop.Puzzles.ColorSwipe;

/// <summary>Every way that the brushes can come to stand, with the swipes between them and what each paints.</summary>
public sealed class BrushGraph
{
    private const int MaxStands = 1500, BeamWidth = 200, MaxSwipes = 60, RandomGames = 60;

    private readonly List<(int To, UInt128 Paint)[]> _swipes = [];
    private UInt128 _floor, _start;

    /// <summary>For each stand, all that can still be painted from it.</summary>
    private UInt128[] _prospects = [];

    /// <summary>The graph of a floor, given row by row; null when it is too large to search.</summary>
    public static BrushGraph? Of(List<Cell> floor, Cell[] brushes)
    {
        var bits = floor.Index().ToDictionary(cell => cell.Item, cell => UInt128.One << cell.Index);
        UInt128 MaskOf(IEnumerable<Cell> cells) => cells.Aggregate(UInt128.Zero, (mask, cell) => mask | bits[cell]);

        var graph = new BrushGraph { _floor = MaskOf(floor), _start = MaskOf(brushes) };
        List<Cell[]> stands = [brushes];
        Dictionary<UInt128, int> numbers = new() { [graph._start] = 0 };
        while (graph._swipes.Count < stands.Count && stands.Count <= MaxStands)
        {
            var from = stands[graph._swipes.Count];
            graph._swipes.Add([.. Cell.Steps.Select(step => Swipe(from, step))]);
        }

        return stands.Count <= MaxStands ? graph.WithProspects() : null;

        (int, UInt128) Swipe(Cell[] from, Cell step)
        {
            var to = ColorSwipeGameModel.Slide(from, step, bits.ContainsKey);
            if (numbers.TryAdd(MaskOf(to), stands.Count))
            {
                stands.Add(to);
            }

            var crossed = from.Zip(to)
                .SelectMany(way => Enumerable.Range(1, way.First.DistanceTo(way.Second)).Select(n => way.First + step * n));
            return (numbers[MaskOf(to)], MaskOf(crossed));
        }
    }

    /// <summary>A short solution: breadth first over stands and paint, keeping the best painted of each depth. Null for none.</summary>
    public List<Cell>? Solve()
    {
        List<(int Stand, UInt128 Painted, List<Cell> Swipes)> beam = [(0, _start, [])];
        HashSet<(int, UInt128)> seen = [];
        for (var depth = 0; depth < MaxSwipes && beam.Count > 0 && beam[0].Painted != _floor; depth++)
        {
            var next =
                from state in beam
                from swipe in _swipes[state.Stand].Index()
                let painted = state.Painted | swipe.Item.Paint
                where !IsTrap(swipe.Item.To, painted) && seen.Add((swipe.Item.To, painted))
                orderby Masks.Count(painted) descending
                select (swipe.Item.To, painted, state.Swipes, Step: Cell.Steps[swipe.Index]);
            beam = [.. next.Take(BeamWidth).Select(state => (state.To, state.painted, (List<Cell>)[.. state.Swipes, state.Step]))];
        }

        return beam.Count > 0 && beam[0].Painted == _floor ? beam[0].Swipes : null;
    }

    /// <summary>The share of games of so many random swipes that leave a bare cell out of reach for good.</summary>
    public double TrapShare(int swipes, Random random) => Enumerable.Range(0, RandomGames).Average(_ =>
    {
        var (stand, painted) = (0, _start);
        for (var made = 0; made < swipes; made++)
        {
            (stand, var paint) = random.Pick(_swipes[stand]);
            painted |= paint;
        }

        return IsTrap(stand, painted) ? 1.0 : 0;
    });

    private bool IsTrap(int stand, UInt128 painted) => (painted | _prospects[stand]) != _floor;

    private BrushGraph WithProspects()
    {
        _prospects = new UInt128[_swipes.Count];
        for (var hasGrown = true; hasGrown;)
        {
            hasGrown = false;
            for (var stand = _swipes.Count - 1; stand >= 0; stand--)
            {
                var prospect = _swipes[stand].Aggregate(UInt128.Zero, (all, swipe) => all | swipe.Paint | _prospects[swipe.To]);
                hasGrown |= prospect != _prospects[stand];
                _prospects[stand] = prospect;
            }
        }

        return this;
    }
}
