namespace Ponder;

/// <summary>A few pieces as one picture that is fitted into any area: for a lobby card.</summary>
public sealed class PieceSketch(IEnumerable<(PieceArt Art, Color Color)> pieces)
{
    private readonly (PieceArt Art, Color Color)[] _pieces = [.. pieces];

    public void Draw(Painter painter, Rect area)
    {
        var bounds = Rect.Enclosing([.. _pieces.SelectMany(piece => Polygon.Of(piece.Art.Bounds).Points)]);
        using var saved = painter.Save();
        painter.Translate(area.Center - bounds.Center);
        painter.Scale(Math.Min(area.Width / bounds.Width, area.Height / bounds.Height), about: bounds.Center);
        foreach (var (art, color) in _pieces)
        {
            art.Paint(painter, color);
        }
    }
}
