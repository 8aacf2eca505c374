namespace Ponder.Puzzles.Tangram;

/// <summary>The placement rules. Shapes are drawn in a little before they are compared, so that they may touch.</summary>
public sealed class TangramModelProxy(TangramModel model)
{
    private const float Tolerance = 0.05f;
    private const float GuideTolerance = 0.1f;
    private const float SnapReach = 1.05f;

    /// <summary>The steps around the rounded position, in the order tried; positive is towards the middle of the board.</summary>
    private static readonly Vector2[] Around =
        [new(0, 0), new(1, 1), new(0, 1), new(1, 0), new(-1, 1), new(1, -1), new(-1, 0), new(0, -1), new(-1, -1)];

    private TangramLevelData Level => model.levelData;

    /// <summary>The insets differ, so that two equal shapes in one place count as overlapping.</summary>
    public static bool IsShapeOverlap(Polygon p1, Polygon p2)
    {
        if (!p1.Bounds.Overlaps(p2.Bounds))
        {
            return false;
        }

        var (a, b) = (p1.Offset(-Tolerance + 0.001f), p2.Offset(-Tolerance - 0.001f));
        return a.Intersects(b) || p1.Contains(b) || p2.Contains(a);
    }

    /// <summary>Whether a piece may rest at a position. Where it rested before does not count against it.</summary>
    public bool CanPlaceShape(int index, Vector2 position)
    {
        var miss = Vector2.Abs(position - Level.lstStandardPos[index]);
        if (model.isGuideLevel && Math.Max(miss.X, miss.Y) > GuideTolerance)
        {
            return false;
        }

        var shape = model.ShapeAt(index, position);
        return Level.canPlaceContainer.Contains(shape.Offset(-Tolerance))
            && !Level.lstHollowedPolygon.Any(hole => IsShapeOverlap(shape, hole))
            && !ShapesInTheWay(index, shape).Any();
    }

    /// <summary>The other pieces on the board that a shape overlaps.</summary>
    public IEnumerable<int> ShapesInTheWay(int index, Polygon shape) =>
        model.dicPlacedPolygon.Keys.Where(other => other != index && IsShapeOverlap(shape, model.dicPlacedPolygon[other]));

    /// <summary>Any arrangement of all the pieces wins.</summary>
    public bool IsGameFinish() => model.dicPlacedPolygon.Count >= Level.lstPolygon.Count;

    /// <summary>Where a piece that is held at a position would come to rest, if anywhere.</summary>
    public Vector2? FindTargetPos(int index, Vector2 held) =>
        GetAroundPos(index, held).Distinct().Where(position => CanPlaceShape(index, position)).Cast<Vector2?>().FirstOrDefault();

    /// <summary>The positions to try: those that put a corner on a snap point, nearest first, then whole units.</summary>
    public IEnumerable<Vector2> GetAroundPos(int index, Vector2 held)
    {
        var piece = Level.lstPolygon[index];
        var snapped = Level.basePoint
            .SelectMany(point => NearestFirst(piece.Points.Select(corner => point - corner).Where(IsInReach)).Take(1));

        var rounded = Vector2.Round(held);
        var middle = rounded + piece.Bounds.Size / 2;
        var inwards = new Vector2(middle.X < Level.columnCount / 2 ? 1 : -1, middle.Y < Level.lineCount / 2 ? 1 : -1);
        return NearestFirst(snapped).Concat(Around.Select(step => rounded + step * inwards));

        bool IsInReach(Vector2 position) => Vector2.LessThanAll(Vector2.Abs(position - held), new(SnapReach));

        IEnumerable<Vector2> NearestFirst(IEnumerable<Vector2> positions) =>
            positions.OrderBy(position => Vector2.DistanceSquared(position, held));
    }
}
