namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>A player without a plan, who starts anywhere and takes any legal line.</summary>
public sealed class RandomStrokes
{
    /// <summary>A set of strands is one word.</summary>
    public const int MaxStrands = 64;

    private const int Crowd = 240;

    private readonly Marking _marking;
    private readonly Exit[][] _exits;
    private readonly ulong[] _flipsAt;
    private readonly ulong _doubles;
    private readonly int _passes;

    public RandomStrokes(Marking marking)
    {
        var points = Enumerable.Range(0, marking.Figure.Points.Count);
        _marking = marking;
        _passes = marking.Passes.Sum();
        _doubles = Set(marking.Passes.Index().Where(strand => strand.Item == 2).Select(strand => strand.Index));
        _flipsAt = [.. points.Select(point => Set(marking.Flipping.Where(strand => marking.Arrows[strand] == point)))];
        _exits = [.. points.Select(point => ExitsOf(point).ToArray())];
    }

    /// <summary>A stroke that wins; null when none turned up.</summary>
    public (int Strand, int From, int To)[]? FindWin(int start, Random random)
    {
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var (pen, moves) = (new Pen(start, 0, _doubles, 0), new List<(int, int, int)>());
            while (Choose(pen, random) is { } exit)
            {
                moves.Add((exit.Strand, pen.Point, exit.To));
                pen = Take(pen, exit);
            }

            if (moves.Count == _passes)
            {
                return [.. moves];
            }
        }

        return null;
    }

    /// <summary>The share of strokes that win, in bits: 10 is one stroke in 1,024.</summary>
    /// <remarks>
    /// A crowd of pens moves in step, and copies of those that go on replace those that get stuck. The product of the shares
    /// that go on estimates chances far too small to be counted in whole strokes.
    /// </remarks>
    public double Surprise(Random random)
    {
        var pens = Enumerable.Range(0, Crowd).Select(i => new Pen(i % _exits.Length, 0, _doubles, 0)).ToArray();
        var bits = 0.0;
        for (var step = 0; step < _passes; step++)
        {
            var alive = 0;
            for (var i = 0; i < Crowd; i++)
            {
                if (Choose(pens[i], random) is { } exit)
                {
                    pens[alive++] = Take(pens[i], exit);
                }
            }

            bits += Math.Log2((double)Crowd / Math.Max(alive, 1));
            if (alive == 0)
            {
                break;
            }

            for (var i = alive; i < Crowd; i++)
            {
                pens[i] = pens[random.Next(alive)];
            }
        }

        return bits;
    }

    private static ulong Set(IEnumerable<int> strands) => strands.Aggregate(0UL, (set, strand) => set | (1UL << strand));

    private IEnumerable<Exit> ExitsOf(int point) =>
        from strand in _marking.Figure.Ends.Index()
        where strand.Item.A == point || strand.Item.B == point
        let to = strand.Item.A + strand.Item.B - point
        let isAlong = _marking.Arrows.GetValueOrDefault(strand.Index, point) == point
        select new Exit(strand.Index, to, _marking.LandingOf(to), isAlong);

    private Exit? Choose(in Pen pen, Random random)
    {
        var (chosen, seen) = (default(Exit?), 0);
        foreach (var exit in _exits[pen.Point])
        {
            var bit = 1UL << exit.Strand;
            if ((pen.Done & bit) == 0 && exit.IsAlong == ((pen.Flipped & bit) == 0) && random.Next(++seen) == 0)
            {
                chosen = exit;
            }
        }

        return chosen;
    }

    private Pen Take(in Pen pen, Exit exit)
    {
        var bit = 1UL << exit.Strand;
        var flipped = pen.Flipped ^ (_flipsAt[exit.To] | _flipsAt[exit.Landing]);
        return new Pen(exit.Landing, pen.Done | (bit & ~pen.Twice), pen.Twice & ~bit, flipped);
    }

    /// <param name="IsAlong">Whether the strand can be left this way while it is not flipped.</param>
    private readonly record struct Exit(int Strand, int To, int Landing, bool IsAlong);

    /// <summary>
    /// Where a stroke stands, with the sets of strands that are done, that need two more passes, and that are flipped.
    /// </summary>
    private readonly record struct Pen(int Point, ulong Done, ulong Twice, ulong Flipped);
}
