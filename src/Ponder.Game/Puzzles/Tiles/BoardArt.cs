using SkiaSharp;

namespace Ponder;

/// <summary>The picture of an empty board: a card that follows its outline, with a hollow for each cell.</summary>
public sealed class BoardArt : IDisposable
{
    private const float MaxRim = 12;

    private readonly float _unit;
    private readonly float _rim;
    private readonly SKPath _edge;
    private readonly SKPath _hollows;

    public BoardArt(Polygon[] cells)
    {
        _unit = Thickness(cells[0]);
        _rim = Math.Min(MaxRim, _unit * 0.2f);

        // The card covers the board's holes too: cut out, a small one would pass for a cell.
        _edge = Outline.Of(Tiling.Boundary(cells).MaxBy(ring => ring.SignedArea)!, Radius(_unit));
        _hollows = HollowsOf(cells);
    }

    /// <summary>The colour of the empty cells.</summary>
    public Color Hollow { get; init; } = Palette.Well;

    /// <summary>The width of the largest circle in a cell, which gaps and corners are sized by.</summary>
    public static float Thickness(Polygon cell) => 4 * cell.Area / cell.Edges.Sum(edge => edge.Length);

    /// <summary>Half the space between two pieces.</summary>
    public static float Gap(float thickness) => Math.Min(2.5f, thickness * 0.04f);

    public static float Radius(float thickness) => thickness * 0.18f;

    /// <summary>A new path of the hollows of some of the cells.</summary>
    public SKPath HollowsOf(Polygon[] cells) => Outline.OfEachTile(cells, Gap(_unit) + 0.5f, Radius(_unit));

    public void Paint(Painter painter)
    {
        PaintCard(painter);
        painter.Fill(_hollows, Hollow);
    }

    /// <summary>The card under the cells, without their hollows.</summary>
    public void PaintCard(Painter painter)
    {
        using (painter.Save())
        {
            painter.Translate(new Vector2(0, Painter.LipHeight));
            painter.Stroke(_edge, Palette.Line, 2 * _rim);
        }

        painter.Stroke(_edge, Palette.Card, 2 * _rim);
        painter.Fill(_edge, Palette.Card);
    }

    public void Dispose()
    {
        _edge.Dispose();
        _hollows.Dispose();
    }
}
