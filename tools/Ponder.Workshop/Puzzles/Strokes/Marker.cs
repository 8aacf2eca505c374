namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>Lays rules on a figure, in mirrored pairs where it can. Arrows follow a stroke that wins, so one always does.</summary>
public sealed class Marker
{
    /// <summary>After a jump the pen still points at the other transfer point, and would take along any point on the way.</summary>
    private const float JumpClearance = 0.6f;

    private readonly Figure _figure;
    private readonly Random _random;
    private readonly int[][] _pairs;
    private readonly bool[] _hasRoom;
    private readonly (int A, int B)[] _transfers;

    public Marker(Figure figure, Random random)
    {
        (_figure, _random) = (figure, random);
        var twinning = figure.FindTwinning();
        _hasRoom = [.. Enumerable.Range(0, figure.Strands.Length).Select(figure.HasRoomForArrow)];
        _pairs =
        [
            .. from strand in figure.Strands.Index()
               let twin = Array.FindIndex(figure.Strands, strand.Item.Mapped(twinning).Matches)
               where twin >= strand.Index
               select new[] { strand.Index, twin }.Distinct().ToArray(),
        ];
        _transfers =
        [
            .. from point in figure.Points.Index()
               from image in new[] { Vector2.Transform(point.Item, twinning), -point.Item }
               let other = figure.IndexOf(image)
               where other > point.Index && CanJump(point.Index, other)
               select (point.Index, other),
        ];
    }

    /// <param name="density">The share of the strands that get an arrow; half as many are doubled.</param>
    /// <returns>Null when the figure did not take all the rules this time.</returns>
    public Marking? Mark(Rules rules, double density)
    {
        if (Balance(rules, density) is not { } marking)
        {
            return null;
        }

        if (rules.HasFlag(Rules.Flips) && !AddFlips(marking, triggers: density > 0.26 ? 2 : 1))
        {
            return null;
        }

        return !rules.HasFlag(Rules.Arrows) || AddArrows(marking, rules, density) ? marking : null;
    }

    private bool CanJump(int a, int b)
    {
        var line = new Segment(_figure.Points[a], _figure.Points[b]);
        return !_figure.Ends.Contains((a, b)) && !_figure.Ends.Contains((b, a))
            && _figure.Points.Count(point => line.DistanceTo(point) < JumpClearance) == 2;
    }

    /// <summary>Picks double lines and transfer points that leave at most two odd points, and finds a stroke.</summary>
    private Marking? Balance(Rules rules, double density)
    {
        if (rules.HasFlag(Rules.Transfers) && _transfers.Length == 0)
        {
            return null;
        }

        for (var attempt = 0; attempt < 40; attempt++)
        {
            var count = rules.HasFlag(Rules.Doubles) ? 1 + _random.Next(1 + (int)(_pairs.Length * density / 2)) : 0;
            var doubled = _random.Shuffled(_pairs).Take(count).SelectMany(pair => pair).ToList();
            int[] passes = [.. _figure.Ends.Select((_, strand) => doubled.Contains(strand) ? 2 : 1)];
            var marking = new Marking(_figure, passes, rules.HasFlag(Rules.Transfers) ? _random.Pick(_transfers) : null);

            // Whatever enters one transfer point leaves the other, so they need only match each other.
            var degrees = _figure.Degrees(passes);
            var odd = degrees.Index().Where(point => point.Item % 2 == 1 && marking.LandingOf(point.Index) == point.Index).ToList();
            if (odd.Count <= 2 && (marking.Transfer is not var (a, b) || degrees[a] == degrees[b]))
            {
                var start = odd.Count > 0 ? _random.Pick(odd).Index : _random.Next(degrees.Length);
                return new RandomStrokes(marking).FindWin(start, _random) is { } win ? marking with { Solution = win } : null;
            }
        }

        return null;
    }

    private bool AddArrows(Marking marking, Rules rules, double density)
    {
        bool CanPoint(int strand) => _hasRoom[strand]
            && !marking.Arrows.ContainsKey(strand)
            && (marking.Passes[strand] == 1 || (rules.HasFlag(Rules.DoubleArrows) && Departures(strand).Count() == 1));
        IEnumerable<int> Departures(int strand) =>
            marking.Solution.Where(move => move.Strand == strand).Select(move => move.From).Distinct();

        var pairs = _random.Shuffled(_pairs.Where(pair => pair.All(CanPoint))).Take(Math.Max(1, (int)Math.Round(_pairs.Length * density)));
        var strands = pairs.SelectMany(pair => pair).ToList();
        strands.ForEach(strand => marking.Arrows[strand] = Departures(strand).First());
        return strands.Count > 0;
    }

    /// <summary>An arrow may flip if the arrivals at its trigger before it is walked leave it pointing the way it is walked.</summary>
    private bool AddFlips(Marking marking, int triggers)
    {
        var plain = Enumerable.Range(0, _figure.Points.Count).Where(point => marking.LandingOf(point) == point);
        var isNeeded = false;
        foreach (var trigger in _random.Shuffled(plain).Take(triggers))
        {
            var (isFlipped, left) = (false, 2);
            foreach (var (strand, from, to) in marking.Solution)
            {
                var fits = (isFlipped ? to : from) == trigger && _hasRoom[strand] && marking.Passes[strand] == 1;
                if (fits && left > 0 && marking.Arrows.TryAdd(strand, trigger))
                {
                    marking.Flipping.Add(strand);
                    isNeeded |= isFlipped;
                    left--;
                }

                isFlipped ^= to == trigger;
            }
        }

        return isNeeded;
    }
}
