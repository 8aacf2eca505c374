namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>Strings a figure on pegs. Each strand comes with all its images under a group, so the figure is always symmetric.</summary>
public sealed class Loom(List<Vector2> pegs, Matrix3x2[] group, Commission commission)
{
    private readonly List<Strand> _strands = [];
    private int _crossings;

    /// <summary>How many crossings away from the pegs the figure may have, for each of its strands.</summary>
    public double Crossings { get; init; }

    /// <summary>The turns of a regular polygon and, if asked for, its mirrors, one of which is upright.</summary>
    public static Matrix3x2[] Group(int turns, bool mirrored) =>
    [
        .. from turn in Enumerable.Range(0, turns)
           from flip in mirrored ? (int[])[1, -1] : [1]
           select Matrix3x2.CreateScale(flip, 1) * Matrix3x2.CreateRotation(MathF.Tau * turn / turns),
    ];

    /// <summary>Tries bundles of strands in turn until the figure is large enough and can be traced; null when it never is.</summary>
    public Figure? Weave(IEnumerable<Strand[]> bundles)
    {
        foreach (var bundle in bundles)
        {
            if (TryAdd(bundle) && _strands.Count >= commission.Fewest && new Figure(_strands) is var figure && commission.Accepts(figure))
            {
                return figure;
            }
        }

        return null;
    }

    private bool TryAdd(Strand[] bundle)
    {
        bool Snags(Strand strand) => pegs.Exists(peg => !strand.EndsAt(peg) && strand.DistanceTo(peg) < Figure.Clearance);
        if (_strands.Exists(bundle[0].Matches) || bundle.Any(Snags))
        {
            return false;
        }

        List<Strand> images = [];
        foreach (var image in bundle.SelectMany(strand => group.Select(strand.Mapped)))
        {
            if (!images.Exists(image.Matches))
            {
                images.Add(image);
            }
        }

        if (_strands.Count + images.Count > commission.Most)
        {
            return false;
        }

        // By symmetry, what holds for the bundle holds for each of its images.
        var crossings = 0;
        foreach (var strand in bundle)
        {
            foreach (var other in _strands.Concat(images.Where(image => !image.Matches(strand))))
            {
                if (strand.Meet(other, commission.Parting) is not { } count)
                {
                    return false;
                }

                crossings += count * images.Count / bundle.Length;
            }
        }

        if (_crossings + crossings > Crossings * commission.Size)
        {
            return false;
        }

        _crossings += crossings;
        _strands.AddRange(images);
        return true;
    }
}
