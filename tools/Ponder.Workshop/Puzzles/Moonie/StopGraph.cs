using Ponder.Puzzles.Moonie;

namespace Ponder.Workshop.Puzzles.Moonie;

/// <summary>The cells on which the painter can come to rest, numbered from the start, and the slides between them.</summary>
public sealed class StopGraph
{
    private const int BeamWidth = 250, MaxSlides = 90, Trials = 40;

    private readonly List<Slide[]> _slides = [];
    private readonly UInt128 _start, _all;

    /// <summary>For each stop, the cells that can still be painted from there.</summary>
    private readonly UInt128[] _reach;

    public StopGraph(MoonieBoard board)
    {
        var numbers = board.FloorInOrder.Index().ToDictionary(cell => cell.Item, cell => cell.Index);
        (_start, _all) = (Masks.Of([numbers[board.Start]]), Masks.Of(numbers.Values));
        List<Cell> stops = [board.Start];
        for (var stop = 0; stop < stops.Count; stop++)
        {
            var from = stops[stop];
            var rays = Cell.Steps.Select(step => board.Ray(from, step)).Where(ray => ray.Count > 0).ToList();
            stops.AddRange([.. rays.Select(ray => ray[^1]).Except(stops)]);
            _slides.Add([.. rays.Select(ray =>
                new Slide(ray[0] - from, stops.IndexOf(ray[^1]), Masks.Of(ray.Select(cell => numbers[cell]))))]);
        }

        _reach = [.. stops.Select((_, stop) => ReachFrom(stop))];
    }

    /// <summary>Whether some stop is a trap: one from which a part of the floor is out of reach for good.</summary>
    public bool HasTraps => _reach.Any(reach => (reach | _start) != _all);

    /// <summary>A short solution, by a search that keeps the fullest boards of each depth; null when it finds none.</summary>
    public List<Cell>? Solve()
    {
        List<Node> beam = [new(0, _start, null, default)];
        HashSet<(int, UInt128)> seen = [];
        for (var depth = 0; depth < MaxSlides && beam.Count > 0; depth++)
        {
            if (beam[0].Painted == _all)
            {
                return [.. beam[0].Steps()];
            }

            var next =
                from node in beam
                from slide in _slides[node.Stop]
                where !IsLost(slide.To, node.Painted | slide.Cells) && seen.Add((slide.To, node.Painted | slide.Cells))
                select new Node(slide.To, node.Painted | slide.Cells, node, slide.Step);
            beam = [.. next.OrderByDescending(node => Masks.Count(node.Painted)).Take(BeamWidth)];
        }

        return null;
    }

    /// <summary>The share of careless games, which take any slide that paints something, that end in a trap.</summary>
    public double TrapShare(Random random) => Enumerable.Range(0, Trials).Average(_ =>
    {
        var (stop, painted) = (0, _start);
        for (var move = 0; move < 4 * MaxSlides && painted != _all && !IsLost(stop, painted); move++)
        {
            var painting = Array.FindAll(_slides[stop], slide => (slide.Cells & ~painted) != 0);
            var taken = random.Pick(painting.Length > 0 ? painting : _slides[stop]);
            (stop, painted) = (taken.To, painted | taken.Cells);
        }

        return IsLost(stop, painted) ? 1 : 0;
    });

    private bool IsLost(int stop, UInt128 painted) => (painted | _reach[stop]) != _all;

    private UInt128 ReachFrom(int first)
    {
        var visited = new bool[_slides.Count];
        return Visit(first);

        UInt128 Visit(int stop)
        {
            visited[stop] = true;
            return _slides[stop].Aggregate(UInt128.Zero, (reach, slide) =>
                reach | slide.Cells | (visited[slide.To] ? 0 : Visit(slide.To)));
        }
    }

    private readonly record struct Slide(Cell Step, int To, UInt128 Cells);

    private sealed record Node(int Stop, UInt128 Painted, Node? Parent, Cell Step)
    {
        public IEnumerable<Cell> Steps() => Parent?.Steps().Append(Step) ?? [];
    }
}
