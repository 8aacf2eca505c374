using Ponder.Puzzles.Tangram;

namespace Ponder.Workshop.Puzzles.Tangram;

/// <summary>A solved figure, to be written down as a level.</summary>
/// <param name="Rings">The outline, clockwise, and the holes, the other way.</param>
/// <param name="Pieces">The pieces, each in its place.</param>
public sealed record TangramDraft(IReadOnlyList<Polygon> Rings, IReadOnlyList<Polygon> Pieces)
{
    public Polygon Outline => Rings.MaxBy(ring => ring.SignedArea)!;

    public TangramDraft Transformed(Matrix3x2 matrix) =>
        new([.. Rings.Select(ring => ring.Transformed(matrix))], [.. Pieces.Select(piece => piece.Transformed(matrix))]);

    /// <summary>The level, with the figure in the middle of the smallest board that holds it.</summary>
    public TangramLevelData ToLevel(bool guided)
    {
        var box = Outline.Bounds;
        var board = new Rect(Vector2.Zero, new Vector2(MathF.Ceiling(box.Width), MathF.Ceiling(box.Height)));
        var centred = Transformed(Matrix3x2.CreateTranslation(board.Center - box.Center));

        // A guide starts at the top, where the finger has a way to go. Tips go from the largest piece down.
        Polygon[] pieces = [.. centred.Pieces.OrderBy(piece => guided ? piece.Bounds.Bottom : -MathF.Round(piece.Area, 2))];
        return new TangramLevelData
        {
            lineCount = (int)board.Height,
            columnCount = (int)board.Width,
            canPlaceContainer = Tidy(centred.Outline.Points),
            lstHollowedPolygon = [.. centred.Rings.Where(ring => ring.SignedArea < 0).Select(hole => Tidy(hole.Points.Reverse()))],
            basePoint = [.. pieces.SelectMany(piece => piece.Points).Select(Tidy).Distinct()],
            lstPolygon = [.. pieces.Select(piece => Tidy(piece.Translated(-piece.Bounds.Position).Points))],
            lstStandardPos = [.. pieces.Select(piece => Tidy(piece.Bounds.Position))],
            lstGuideTransition = guided ? [.. TangramDefine.GUIDE_STEPS.Take(pieces.Length)] : [],
        };
    }

    /// <summary>The level as a candidate: harder with each backtrack, and then with each piece.</summary>
    public Level ToCandidate(Slot slot, string key, double backtracks) =>
        new(TangramIOManager.Format(ToLevel(slot.IsFirst)), key, backtracks + Pieces.Count) { Chapter = slot.IsFirst ? -1 : 0 };

    private static Polygon Tidy(IEnumerable<Vector2> points) => new(points.Select(Tidy));

    /// <summary>Rounds to a thousandth; adding zero turns -0 into 0.</summary>
    private static Vector2 Tidy(Vector2 point) => Vector2.Round(point * 1000) / 1000 + Vector2.Zero;
}
