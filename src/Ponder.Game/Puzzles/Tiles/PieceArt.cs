using SkiaSharp;

namespace Ponder;

/// <summary>The picture of one piece: a single rounded body on its lip.</summary>
public sealed class PieceArt : IDisposable
{
    private readonly SKPath _body;
    private readonly SKPath _face;
    private readonly SKPath _facets;

    /// <summary>A piece of like cells, with a pale facet on each to count them by.</summary>
    public PieceArt(Polygon[] cells)
        : this(cells, BoardArt.Thickness(cells[0]), faceted: cells)
    {
    }

    /// <summary>
    /// A plain piece of any outline, with the gaps, corners and lip of a cell that is <paramref name="unit"/> thick.
    /// </summary>
    public PieceArt(Polygon outline, float unit)
        : this([outline], unit, faceted: [])
    {
    }

    private PieceArt(Polygon[] cells, float unit, Polygon[] faceted)
    {
        var lip = Math.Min(Painter.LipHeight, unit * 0.11f);
        var up = SKMatrix.CreateTranslation(0, -lip);
        _body = Outline.OfTiles(cells, inset: BoardArt.Gap(unit), radius: BoardArt.Radius(unit));

        // The lip is taken out of the body, not added below it, so that it never lies over the next piece.
        using var raised = new SKPath();
        _body.Transform(up, raised);
        _face = _body.Op(raised, SKPathOp.Intersect);
        _facets = Outline.OfEachTile(faceted, inset: unit * 0.2f, radius: unit * 0.1f);
        _facets.Transform(SKMatrix.CreateTranslation(0, -lip / 2));
        Bounds = Rect.Enclosing([.. cells.SelectMany(cell => cell.Points)]);
    }

    public Rect Bounds { get; }

    public void Paint(Painter painter, Color color)
    {
        painter.Fill(_body, color.Lip);
        painter.Fill(_face, color);
        painter.Fill(_facets, color.Lighten(0.17f));
    }

    public void PaintShadow(Painter painter, Color color) => painter.Fill(_body, color);

    /// <summary>A see-through piece with a firm edge, to show where it would land.</summary>
    public void PaintPreview(Painter painter, Color color)
    {
        painter.Fill(_body, color.WithAlpha(0.35f));
        painter.Stroke(_body, color, 3);
    }

    public void Dispose()
    {
        _body.Dispose();
        _face.Dispose();
        _facets.Dispose();
    }
}
