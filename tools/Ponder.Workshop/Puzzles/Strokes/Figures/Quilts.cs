/*
 * Builds ornaments whose points and lines repeat under a group of turns and mirrorings. Make draws
 * a square or triangular lattice around the origin, keeps some of its pegs in whole sets of
 * images, and offers the loom candidate lines between them in a random order that favours short
 * ones. IsStout then judges the woven figure. Null means that this draw failed, and
 * StrokeLevels.Make simply tries again with the same Random.
 */
namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>Ornaments on a square or a triangular lattice, whose few directions keep even a large one calm.</summary>
public static class Quilts
{
    public static Figure? Make(Commission commission, Random random)
    {
        var isSquare = random.Chance(0.6);
        var turns = random.Pick<int>(isSquare ? [2, commission.IsCurved ? 4 : 2, 2, 4] : [commission.IsCurved ? 6 : 2, 2, 3, 6]);
        var group = Loom.Group(commission.Size <= 12 && random.Chance(0.4) ? 1 : turns, mirrored: true);
        var (lattice, step) = isSquare ? Square(random) : Triangular(random);

        // Pegs are kept or dropped together with their images.
        List<Vector2> pegs = [];
        // Keys near the middle tend to be smaller, so the pegs gather there: at distance 0 the key
        // lies between 0.3 and 1.3, at distance 2 between 0.9 and 3.9.
        foreach (var peg in lattice.OrderBy(peg => (1 + peg.Length()) * (0.3 + random.NextDouble())))
        {
            var images = lattice.FindAll(other => group.Any(map => Strand.Near(Vector2.Transform(peg, map), other)));
            // An oblong grid lacks some images under a quarter turn, and such pegs must go or the
            // figure would lose its symmetry.
            var isWhole = group.All(map => images.Exists(image => Strand.Near(Vector2.Transform(peg, map), image)));
            // The limit is tested before a set is added, so the last set may pass it. Contains can
            // compare exactly because images holds the lattice's own vectors.
            if (isWhole && !pegs.Contains(peg) && pegs.Count < 1 + commission.Size * 0.5)
            {
                pegs.AddRange(images);
            }
        }

        var unit = isSquare ? 45f : 30f;
        var bend = isSquare ? 45f : random.Pick([30f, 30f, 60f]);
        // Each pair comes once, since b is taken from the pegs before a. On a square lattice two
        // diagonal steps (2.83) pass and three straight ones do not; a way of one by two steps, at
        // 63.4 degrees, is 18.4 off a multiple of 45 and fails. The query runs only when the loom
        // reads it, so its random draws come after that for Crossings.
        var bundles = from a in pegs.Index()
                      from b in pegs.Take(a.Index)
                      let way = b - a.Item
                      where way.Length() < step * 2.9f && Math.Abs(Math.IEEERemainder(way.Angle(), unit)) < 1
                      orderby way.Length() * (0.5 + random.NextDouble())
                      select commission.IsCurved ? Bend(a.Item, b, bend, random) : [Strand.Arc(a.Item, b, 0)];
        var loom = new Loom(pegs, group, commission) { Crossings = commission.IsCurved ? 0 : random.Pick([0, 0.2, 0.4]) };
        return loom.Weave(bundles) is { } figure && IsStout(figure) ? figure : null;
    }

    /// <summary>Whether a figure fills its card, is no mere chain of leaves, and has no point that only interrupts a line.</summary>
    private static bool IsStout(Figure figure)
    {
        var size = Rect.Enclosing([.. figure.Points]).Size;
        // Middles are compared because a strand may start or end at the point.
        var idle = figure.Points.Count(point => Array.FindAll(figure.Strands, strand => strand.EndsAt(point)) is [var a, var b]
            && a.IsStraight && b.IsStraight && Math.Abs((a.Middle - point).AngleTo(b.Middle - point)) > 179);
        return idle == 0 && figure.Leafiness <= 0.2 && size.X / size.Y is > 0.57f and < 1.35f;
    }

    private static (List<Vector2>, float) Square(Random random)
    {
        var (columns, rows) = (random.Next(3, 7), random.Next(3, 7));
        var step = Math.Min(2 * Figure.Reach.X / (columns - 1), 2 * Figure.Reach.Y / (rows - 1));
        // With an even side, a mirroring would swap the two colours of a chessboard, so only odd
        // by odd grids may lose one. On 3 by 3, 0 leaves four cells, 1 leaves five, and 2 or 3
        // leave all nine.
        var parity = columns % 2 == 1 && rows % 2 == 1 ? random.Next(4) : 2;
        var cells = Cell.Grid(columns, rows).Where(cell => (cell.X + cell.Y) % 2 != parity);
        return ([.. cells.Select(cell => (cell.ToVector() - new Vector2(columns - 1, rows - 1) / 2) * step)], step);
    }

    private static (List<Vector2>, float) Triangular(Random random)
    {
        const float Step = 1.3f;
        var (across, up) = (new Vector2(Step, 0), Vectors.FromAngle(60, Step));
        // The origin, around which the group turns, falls on a peg, halfway between two, or in the
        // middle of a triangle.
        var (shift, turn) = (random.Pick([default, default, across / 2, (across + up) / 3]), random.Pick([0, 90]));
        var pegs = Cell.Grid(9, 9).Select(cell => (across * (cell.X - 4) + up * (cell.Y - 4) + shift).Rotated(turn));
        // The nine by nine sheet reaches beyond this circle on all sides, even when shifted, so
        // the circle alone shapes the edge.
        return ([.. pegs.Where(peg => peg.Length() < 3.5f)], Step);
    }

    /// <summary>Mostly outwards, so that the outline comes out round.</summary>
    private static Strand[] Bend(Vector2 a, Vector2 b, float bend, Random random)
    {
        // Rounding makes a chord through the middle count as 0, having no outer side: it becomes
        // straight or a leaf of two arcs. From (1, 0) to (0, 1) the cross product is 1, so
        // outwards is -1 and the arc bows to the right, away from the middle.
        var outwards = -Math.Sign(Math.Round(Vectors.Cross(a, b), 2));
        return outwards == 0 && random.Chance(0.7) ? [Strand.Arc(a, b, 0)]
            : outwards == 0 || random.Chance(0.08) ? [Strand.Arc(a, b, bend), Strand.Arc(a, b, -bend)]
            : [Strand.Arc(a, b, outwards * (random.Chance(0.65) ? bend : -bend))];
    }
}
