namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>Knots: one smooth closed loop, with a point wherever it crosses itself.</summary>
public static class Knots
{
    private const int Steps = 181;

    public static Figure? Make(Commission commission, Random random)
    {
        var loop = PickLoop(commission, random);
        if (loop is null || Crossings(loop) is not [_, _, ..] cuts || cuts.Count > commission.Most || cuts.Count < commission.Size / 2)
        {
            return null;
        }

        var figure = new Figure(cuts.Zip([.. cuts[1..], cuts[0] + 1]).SelectMany(span => Fit(loop, span.First, span.Second)));
        var isSized = figure.Strands.Length >= commission.Fewest && figure.Strands.Length <= commission.Most;
        return isSized && commission.Accepts(figure) && figure.Strands.All(IsSmooth) ? figure : null;
    }

    /// <summary>Whether a strand has no kink, which would pass for a point.</summary>
    private static bool IsSmooth(Strand strand)
    {
        var pieces = Strand.Chop(strand.Shape.Sample(16));
        return pieces.Zip(pieces.Skip(1)).All(bend => Math.Abs(bend.First.Direction.AngleTo(bend.Second.Direction)) < 30);
    }

    /// <summary>A closed curve over the parameters 0 to 1: a plait, a braided ring, or the trace of one wheel on another.</summary>
    private static Func<float, Vector2>? PickLoop(Commission commission, Random random)
    {
        var (laps, lobes, depth) = (random.Next(1, 5), random.Next(2, 12), float.Lerp(0.2f, 0.9f, random.Next(15) / 14f));
        if (BigInteger.GreatestCommonDivisor(laps, lobes) != 1 || laps * lobes > commission.Most + 6)
        {
            return null;
        }

        var other = laps + random.Pick([lobes, -lobes]);
        return random.Next(4) switch
        {
            0 when lobes > laps => t =>
                new Vector2(float.SinPi(2 * lobes * t) * 2.6f, float.SinPi(2 * laps * t + (laps + lobes + 1) % 2 * 0.5f) * 2.8f),
            1 => t => Vectors.FromAngle(90 + 360 * laps * t, 2 + 1.2f * depth * float.CosPi(2 * lobes * t)),
            _ => t => Vectors.FromAngle(90 + 360 * laps * t, 2) + Vectors.FromAngle(90 + 360 * other * t, 2 * depth),
        };
    }

    /// <summary>The parameters at which the loop crosses itself, in order.</summary>
    private static List<float> Crossings(Func<float, Vector2> loop)
    {
        // Off the beat, so that no crossing on an axis of symmetry falls between two pieces.
        const float Lag = 0.37f;
        var pieces = Strand.Chop([.. Enumerable.Range(0, Steps + 1).Select(step => loop((step + Lag) / Steps))]);
        List<float> cuts = [];
        for (var i = 0; i < Steps; i++)
        {
            for (var j = 0; j < Steps; j++)
            {
                if (Vector2.DistanceSquared(pieces[i].A, pieces[j].A) < 1 && pieces[i].Crosses(pieces[j], 1e-4f))
                {
                    cuts.Add((i + Lag + pieces[i].Project(pieces[i].Intersection(pieces[j], 1e-4f)!.Value.A)) / Steps);
                }
            }
        }

        cuts.Sort();
        return cuts;
    }

    /// <summary>One strand for a stretch of the loop, or several where it turns too far for one.</summary>
    private static IEnumerable<Strand> Fit(Func<float, Vector2> loop, float from, float to, int splits = 2)
    {
        Vector2 Heading(float t) => (loop(t + 0.001f) - loop(t - 0.001f)).Normalized();

        var (start, end, half) = (loop(from), loop(to), (from + to) / 2);
        var stretch = Enumerable.Range(1, 7).Select(i => loop(float.Lerp(from, to, i / 8f))).ToList();
        var (strand, error) = Enumerable.Range(5, 40)
            .Select(size => Vector2.Distance(start, end) * size / 20)
            .Select(handle => new Strand(new Bezier(start, start + Heading(from) * handle, end - Heading(to) * handle, end), false))
            .Select(strand => (Strand: strand, Error: stretch.Max(strand.DistanceTo)))
            .MinBy(fit => fit.Error);
        return error < 0.12f || splits == 0 ? [strand] : [.. Fit(loop, from, half, splits - 1), .. Fit(loop, half, to, splits - 1)];
    }
}
