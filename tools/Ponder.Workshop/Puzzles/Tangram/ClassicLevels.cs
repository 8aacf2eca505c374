namespace Ponder.Workshop.Puzzles.Tangram;

/// <summary>The seven traditional pieces, joined edge to edge at random until they happen to make a symmetric figure.</summary>
/// <remarks>
/// The fewer corners a figure has, the less it tells of its pieces; so the modes go from spiky to plain.
/// Plain figures also have more solutions, so each mode asks for its own number of backtracks as well.
/// </remarks>
public sealed class ClassicLevels() : LevelSet(GameName.TANGRAM_CLASSIC)
{
    private const int Side = 5;

    private static readonly string[] Tans =
        ["0,0 2,0 0,2", "0,0 2,0 0,2", "0,0 2,0 1,1", "0,0 1,0 1,1 0,1", "0,0 1,0 2,1 1,1", "0,0 1,0 0,1", "0,0 1,0 0,1"];

    private static readonly (int Least, int Most)[] CornerCounts = [(11, 16), (9, 12), (3, 10)];
    private static readonly (double Least, double Below)[] BacktrackCounts = [(0, 1.5), (1.5, 4), (4, double.MaxValue)];
    private static readonly QuarterBoard Table = new(QuarterBoard.Quarters(Side, Side));
    private static readonly UInt128[][] Places = [.. Tans.Select(tan => PlacesOf(Polygon.Parse(tan)))];

    public override int Modes => 3;

    public override int StagesPerMode => 30;

    public override int Candidates => 2;

    public override StageId Largest => TangramKit.LargestOf(Game);

    public override int Attempts => 200_000;

    public override Level? Make(Slot slot, Random random)
    {
        var tiling = Table.Tiling;
        var (least, most) = CornerCounts[slot.Mode];
        var pieces = Join(random, sloppiness: most * 0.45) ?? [];
        var figure = pieces.Aggregate(UInt128.Zero, (all, piece) => all | piece);
        var corners = tiling.CountCorners(figure);
        if (corners < least || corners > most || tiling.Outline(figure) is not { } outline)
        {
            return null;
        }

        var draft = new TangramDraft([outline], [.. pieces.Select(piece => tiling.Outline(piece)!)]);
        var upright = random.Shuffled(Turns()).Select(draft.Transformed).FirstOrDefault(turned => IsSymmetric(turned.Outline)
            && turned.Outline.Bounds.Width / turned.Outline.Bounds.Height is > 0.55f and < 2.1f);

        // Of two figures that need as much backtracking, the one with fewer corners gives less away.
        var wanted = BacktrackCounts[slot.Mode];
        return upright is not null && Table.Backtracks(pieces) is { } backtracks
            && backtracks >= wanted.Least && backtracks < wanted.Below
            ? upright.ToCandidate(slot, Table.KeyOf([figure]), backtracks + 1.0 / corners)
            : null;
    }

    private static UInt128[] PlacesOf(Polygon tan) =>
    [
        .. Symmetry.Square
            .Select(map => tan.Points.Select(point => map((int)point.X, (int)point.Y)))
            .Select(corners => new Polygon(corners.Select(corner => new Vector2(corner.X + 2, corner.Y + 2))))
            .SelectMany(turned => Table.Placements(Table.Tiling.Where(quarter => turned.Contains(quarter.Centroid))))
            .Distinct(),
    ];

    /// <summary>Lays each piece where it touches the others most, give or take <paramref name="sloppiness"/> edges.</summary>
    private static List<UInt128>? Join(Random random, double sloppiness)
    {
        List<UInt128> pieces = [];
        var figure = UInt128.Zero;
        foreach (var places in random.Shuffled(Places))
        {
            var around = figure == 0 ? Table.Tiling.All : Table.Tiling.Around(figure);
            var free = places.Where(place => (place & figure) == 0 && (place & around) != 0);
            var chosen = free.DefaultIfEmpty().MaxBy(place => Masks.Count(place & around) + random.NextDouble() * sloppiness);
            if (chosen == 0)
            {
                return null;
            }

            pieces.Add(chosen);
            figure |= chosen;
        }

        return pieces;
    }

    /// <summary>The eight turns by 45 degrees, each scaled so that corners stay on whole units.</summary>
    private static IEnumerable<Matrix3x2> Turns() =>
        from step in Cell.Steps
        from axis in (Cell[])[step * 3, (step + step.Turned()) * 2]
        select new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, 0, 0);

    /// <summary>Whether the left half mirrors the right, or the top half is the bottom one turned over.</summary>
    private static bool IsSymmetric(Polygon outline)
    {
        var centred = outline.Translated(-outline.Bounds.Center);
        var edges = centred.Edges.ToHashSet();
        var mirror = new Vector2(-1, 1);
        return edges.All(edge => edges.Contains(new Segment(edge.B * mirror, edge.A * mirror)))
            || edges.All(edge => edges.Contains(new Segment(-edge.A, -edge.B)));
    }
}
