namespace Ponder.Workshop.Puzzles.Tangram;

/// <summary>
/// Cuts a silhouette with straight strokes: first through each eye, so that no piece has a hole, then from its creases.
/// </summary>
public sealed class AnimalCutter(Animal animal, Random random)
{
    /// <summary>No edge, neck or slit is narrower than this, which keeps well clear of the tolerance of the rules.</summary>
    private const float Narrowest = 0.2f;

    /// <summary>A cut that ends this near a corner ends in it, unless it has to stay on an eye.</summary>
    private const float Pull = 0.4f;

    /// <summary>The pieces in their places; null when one of them is a scrap, or has a sliver.</summary>
    public List<Polygon>? Cut(int count)
    {
        List<Polygon> pieces = [animal.Outline];
        foreach (var eye in animal.Eyes)
        {
            var head = pieces.Find(piece => piece.Contains(eye));
            if (head is not null && !Split(pieces, head, _ => eye.Bounds.Center, headings: 8, pull: 0))
            {
                return null;
            }
        }

        while (pieces.Count < count)
        {
            var largest = pieces.MaxBy(piece => piece.Area * Math.Max(piece.Bounds.Width, piece.Bounds.Height))!;
            if (!Split(pieces, largest, heading => PickCrease(largest) + heading * 0.01f, headings: 24, Pull))
            {
                return null;
            }
        }

        var eyes = new Region(animal.Eyes);
        var regions = pieces.ConvertAll(piece => new Region(piece).Except(eyes).Simplify(0.002f));
        pieces = [.. regions.SelectMany(region => region.Outlines)];
        var isSound = pieces.Count == count && !regions.Any(region => region.Holes.Any());
        return isSound && pieces.All(piece => IsStout(piece) && piece.Area > 0.3f * animal.Outline.Area / count) ? pieces : null;
    }

    private static bool IsStout(Polygon piece) => Enumerable.Range(0, piece.Count).All(corner =>
        Enumerable.Range(corner + 1, piece.Count - 2).All(edge => piece.Edge(edge).DistanceTo(piece[corner]) >= Narrowest));

    /// <summary>The two halves that the chord through an inner point leaves.</summary>
    private static Polygon[]? Halves(Polygon piece, Vector2 through, Vector2 heading, float pull)
    {
        if (!piece.Contains(through)
            || Exit(piece, new Segment(through, through + heading * 100), pull) is not { } a
            || Exit(piece, new Segment(through, through - heading * 100), pull) is not { } b)
        {
            return null;
        }

        Polygon[] halves = [Between(a, b), Between(b, a)];
        return halves.All(half => half.SignedArea > 0.5f && IsStout(half)) ? halves : null;

        Polygon Between((int Edge, Vector2 Point) from, (int Edge, Vector2 Point) to)
        {
            var corners = Enumerable.Range(from.Edge + 1, (to.Edge - from.Edge + piece.Count) % piece.Count);
            return new Polygon(corners.Select(index => piece[index]).Prepend(from.Point).Append(to.Point).Distinct());
        }
    }

    /// <summary>Where a ray first leaves a piece.</summary>
    private static (int Edge, Vector2 Point)? Exit(Polygon piece, Segment ray, float pull)
    {
        var exits = from index in Enumerable.Range(0, piece.Count)
                    let edge = piece.Edge(index)
                    let crossing = ray.Intersection(edge)
                    where crossing is not null
                    let point = crossing.Value.A
                    let corner = Vector2.Distance(point, edge.A) < Vector2.Distance(point, edge.B) ? edge.A : edge.B
                    orderby Vector2.Distance(point, ray.A)
                    select ((int, Vector2)?)(index, Vector2.Distance(point, corner) < pull ? corner : point);
        return exits.FirstOrDefault();
    }

    /// <summary>Tries a few strokes, and makes the one that is shortest for the size of what it cuts off.</summary>
    private bool Split(List<Polygon> pieces, Polygon piece, Func<Vector2, Vector2> through, int headings, float pull)
    {
        var best = Enumerable.Range(0, 3 * headings)
            .Select(_ => Vectors.FromAngle(360f / headings * random.Next(headings)))
            .Select(heading => Halves(piece, through(heading), heading, pull))
            .OfType<Polygon[]>()
            .Take(headings / 3)
            .MaxBy(halves => halves.Min(half => half.Area) / (2 + halves[0].Edge(-1).Length));
        pieces.Remove(piece);
        pieces.AddRange(best ?? []);
        return best is not null;
    }

    /// <summary>A corner, and mostly one that points inwards.</summary>
    private Vector2 PickCrease(Polygon piece) => piece[Enumerable.Range(0, piece.Count).MinBy(corner =>
        random.NextDouble() + (Vectors.Cross(piece.Edge(corner - 1).Direction, piece.Edge(corner).Direction) < 0 ? 0 : 0.3))];
}
