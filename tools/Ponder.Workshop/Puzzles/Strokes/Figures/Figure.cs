namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>A drawing to trace: strands, and the points where they end.</summary>
public sealed class Figure
{
    /// <summary>The least distance between two points, and between a point and a strand that passes it.</summary>
    public const float Spacing = 0.88f, Clearance = 0.47f;

    /// <summary>How far a figure may reach from the middle of its card.</summary>
    public static readonly Vector2 Reach = new(2.6f, 2.95f);

    /// <summary>The mirror in the upright axis, the one in the level axis, and the half turn.</summary>
    private static readonly Matrix3x2[] Flips = [Matrix3x2.CreateScale(-1, 1), Matrix3x2.CreateScale(1, -1), Matrix3x2.CreateScale(-1)];

    public Figure(IEnumerable<Strand> strands)
    {
        Strands = [.. strands];
        Ends = [.. Strands.Select(strand => (Enter(strand.Start), Enter(strand.End)))];

        int Enter(Vector2 point)
        {
            if (IndexOf(point) < 0)
            {
                Points.Add(point);
            }

            return IndexOf(point);
        }
    }

    public Strand[] Strands { get; }

    public List<Vector2> Points { get; } = [];

    /// <summary>The points at the start and the end of each strand.</summary>
    public (int A, int B)[] Ends { get; }

    /// <summary>The drawing of a thing that this is a version of, if any.</summary>
    public string? Picture { get; init; }

    public bool IsPicture => Picture is not null;

    /// <summary>The share of the strands that run between the same two points as an earlier one.</summary>
    public double Leafiness =>
        1 - (double)Ends.DistinctBy(ends => (Math.Min(ends.A, ends.B), Math.Max(ends.A, ends.B))).Count() / Ends.Length;

    /// <summary>The points with an odd number of strands. A plain stroke can have two: its start and its end.</summary>
    public int OddPoints => Degrees().Count(degree => degree % 2 == 1);

    /// <summary>The same for figures that are turned, mirrored or only a little differently proportioned.</summary>
    public string Key
    {
        get
        {
            var (middle, degrees) = (Points.Aggregate(Vector2.Add) / Points.Count, Degrees());
            var radius = Points.Max(point => Vector2.Distance(point, middle));
            var grades = Strands.All(strand => strand.IsStraight) ? 3.13f : Strands.Length > 24 ? 2.13f : 1.13f;
            int Coarse(float length) => (int)(length / radius * grades + 0.07f);
            var strands = Strands.Zip(Ends, (strand, ends) => (
                degrees[ends.A] * degrees[ends.B],
                Coarse(strand.Shape.Length),
                Coarse(Vector2.Distance(strand.Middle, middle))));
            return string.Concat(strands.Order());
        }
    }

    public int IndexOf(Vector2 point) => Points.FindIndex(known => Strand.Near(known, point));

    public int[] Degrees(int[]? passes = null)
    {
        var degrees = new int[Points.Count];
        foreach (var (strand, (a, b)) in Ends.Index())
        {
            degrees[a] += passes?[strand] ?? 1;
            degrees[b] += passes?[strand] ?? 1;
        }

        return degrees;
    }

    public bool IsConnected()
    {
        HashSet<int> reached = [0];
        while (Array.FindIndex(Ends, ends => reached.Contains(ends.A) != reached.Contains(ends.B)) is >= 0 and var bridge)
        {
            reached.UnionWith([Ends[bridge].A, Ends[bridge].B]);
        }

        return reached.Count == Points.Count;
    }

    /// <summary>Centred, and as large as the card allows.</summary>
    public Figure Fitted()
    {
        var bounds = Rect.Enclosing([.. Strands.SelectMany(strand => strand.Shape.Sample(12))]);
        var room = 2 * Reach / bounds.Size;
        var map = Matrix3x2.CreateTranslation(-bounds.Center) * Matrix3x2.CreateScale(Math.Min(room.X, room.Y));
        return new Figure(Strands.Select(strand => strand.Mapped(map))) { Picture = Picture };
    }

    /// <summary>Whether every point and strand stands clear of the others.</summary>
    public bool IsLegible(float parting) =>
        Points.Index().All(point => Points.Take(point.Index).All(other => Vector2.Distance(point.Item, other) >= Spacing))
        && Strands.All(strand => Points.All(point => strand.EndsAt(point) || strand.DistanceTo(point) >= Clearance))
        && Strands.Index().All(strand => Strands.Take(strand.Index).All(other => strand.Item.Meet(other, parting) is not null));

    /// <summary>A flip that leaves the figure as it is, by which marks are set in pairs; the identity when there is none.</summary>
    public Matrix3x2 FindTwinning() => Flips.FirstOrDefault(
        flip => Strands.All(strand => Array.Exists(Strands, strand.Mapped(flip).Matches)),
        Matrix3x2.Identity);

    /// <summary>Whether an arrow in the middle of a strand could belong to no other.</summary>
    public bool HasRoomForArrow(int strand) =>
        Strands.All(other => other == Strands[strand] || other.DistanceTo(Strands[strand].Middle) > 0.27f)
        && Points.All(point => Vector2.Distance(point, Strands[strand].Middle) > 0.46f);
}
