namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>Stars, flowers and pinwheels: figures on rings of points around one middle.</summary>
public static class Rosettes
{
    private static readonly float[] Radii = [0.38f, 0.5f, 0.62f, 0.74f];

    public static Figure? Make(Commission commission, Random random)
    {
        var folds = random.Pick<int>([3, 4, 4, 5, 5, 5, 6, 6, 6, 7, 8, 8, 9, 10]);
        if (folds > commission.Most / (folds > 6 ? 3 : 1))
        {
            return null;
        }

        var rings = (int)(commission.Size / (2.1 * folds) + random.NextDouble());
        var pegs = Pegs(folds, Math.Clamp(rings, commission.Size > 13 ? 2 : 1, 4), random);
        if (pegs.Index().Any(peg => pegs.Take(peg.Index).Any(other => Vector2.Distance(peg.Item, other) < Figure.Spacing)))
        {
            return null;
        }

        var isPinwheel = folds > 3 && random.Chance(commission.IsCurved ? 0.2 : 0.08);
        var bundles = from a in pegs.Where((_, index) => index % folds == 0)
                      from b in pegs
                      where a != b
                      orderby Vector2.Distance(a, b) * (0.25 + random.NextDouble())
                      select commission.IsCurved ? Bend(a, b, isPinwheel, random) : [Strand.Arc(a, b, 0)];
        var loom = new Loom(pegs, Loom.Group(folds, !isPinwheel), commission)
        {
            Crossings = isPinwheel ? 0 : commission.IsCurved ? 0.5 : random.Pick([0, 0.8, 1.5]),
        };

        // Curves get a second turn, in which a pair of pegs may take another arc.
        return loom.Weave(commission.IsCurved ? bundles.Concat(bundles) : bundles);
    }

    private static List<Vector2> Pegs(int folds, int rings, Random random)
    {
        // The middles of the outer polygon's sides, and the inner corners of its star.
        var side = float.CosPi(1f / folds);

        // A ring just off those middles would look like a crooked side.
        var free = Radii.Where(radius => Math.Abs(radius - side) > 0.17f);
        float[] radii = [.. free, side, side, .. folds > 4 ? (float[])[float.CosPi(2f / folds) / side] : []];
        var halfSteps = folds % 2 == 0 ? random.Next(2) : 0;
        List<Vector2> pegs = [];
        foreach (var radius in random.Shuffled(radii).Take(rings - 1).Append(1).OrderDescending())
        {
            var angles = Enumerable.Range(0, folds).Select(i => 90 + (2 * i + halfSteps) * 180f / folds);
            pegs.AddRange(angles.Select(angle => Vectors.FromAngle(angle, radius * Figure.Reach.Y)));
            halfSteps += random.Chance(0.8) ? 1 : 0;
        }

        return random.Chance(0.3) ? [.. pegs, Vector2.Zero] : pegs;
    }

    /// <summary>A petal, a piece of a ring, a leaf of two arcs or a gentle bow.</summary>
    private static Strand[] Bend(Vector2 a, Vector2 b, bool isPinwheel, Random random)
    {
        var turn = a.AngleTo(b);
        var outwards = -Math.Sign(turn);
        if (Math.Abs(a.Length() - b.Length()) < Strand.Snap && Math.Abs(turn) < 179)
        {
            var ring = Math.Abs(turn) / 2;
            return [Strand.Arc(a, b, outwards * random.Pick([ring, ring, -ring, -30, 80, 90, 105]))];
        }

        var bend = random.Pick<float>([25, 35, 45]);
        return random.Chance(0.2) ? [Strand.Arc(a, b, bend), Strand.Arc(a, b, -bend)]
            : [Strand.Arc(a, b, isPinwheel ? bend : random.Pick([bend, -bend]))];
    }
}
