namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>A piece of paper that turns about a line, seen from straight above.</summary>
/// <param name="Art">The paper as it lies at an angle of 0.</param>
/// <param name="Hinge">A point on the line.</param>
/// <param name="Across">The unit vector that is square to the line.</param>
public sealed record Flap(PieceArt Art, Color Color, Vector2 Hinge, Vector2 Across)
{
    /// <summary>How far the shadow of upright paper falls, as a share of its height.</summary>
    private static readonly Vector2 Sunlight = new(0.1f, 0.22f);

    public void Paint(Painter painter, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var side = Math.Sign(Vector2.Dot(Art.Bounds.Center - Hinge, Across));
        using (painter.Save())
        {
            painter.Transform(Turning(Across * cos + Sunlight * (sin * side)));
            Art.PaintShadow(painter, Color.Black.WithAlpha(0.22f * MathF.Sqrt(Math.Abs(sin))));
        }

        using var saved = painter.Save();
        painter.Transform(Turning(Across * cos));
        Art.Paint(painter, cos > 0 ? Color.Lighten(0.35f * sin) : Color.Darken(0.3f * sin));
    }

    /// <summary>The map that keeps the line where it is and takes <see cref="Across"/> to <paramref name="image"/>.</summary>
    private Matrix3x2 Turning(Vector2 image)
    {
        var shift = image - Across;
        var (x, y) = (Vector2.UnitX + Across.X * shift, Vector2.UnitY + Across.Y * shift);
        return Matrix3x2.Create(x, y, -Vector2.Dot(Hinge, Across) * shift);
    }
}
