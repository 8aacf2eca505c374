/*
 * Draws one colour's cells as a cached picture in the board's pixels. The constructor works out
 * the art, the badges and the bounds once, and Draw only paints them. A group is not updated in
 * place: the board asks IsCurrent whether it still fits the model, and replaces a stale one.
 */
namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The cells of one colour as one piece. Those of a tipped colour each wear a badge.</summary>
public sealed class BlockGroup : Widget
{
    private readonly FoldingBlocksGridModel[] _cells;
    private readonly PieceArt _art;
    private readonly Vector2[] _badges;
    private readonly float _badgeSize;

    public BlockGroup(FoldLayout layout, FoldingBlocksGridModel[] cells, bool isTipped)
    {
        // The cells must not be empty: the first gives the colour, and its polygon the badge size.
        var polygons = layout.PolygonsOf(cells);
        (_cells, _art, ColorNumber) = (cells, new PieceArt(polygons), cells[0].color);
        _badges = isTipped ? Array.ConvertAll(cells, layout.CentreOf) : [];
        _badgeSize = Math.Min(44, BoardArt.Thickness(polygons[0]) * 0.48f);
        (Bounds, Cached) = (_art.Bounds, true);
        Disposed += _art.Dispose;
    }

    public int ColorNumber { get; }

    public static Color PaintOf(int color) => Palette.Piece(color - 1);

    /// <summary>Whether this is still the picture of its colour.</summary>
    public bool IsCurrent(FoldingBlocksGameModel model) =>
        model.CellsOf(ColorNumber).SequenceEqual(_cells) && model.dicIsTipColor[ColorNumber] == _badges.Length > 0;

    protected override void Draw(Painter painter)
    {
        // The art is in the board's pixels, so the widget's own offset is taken back first.
        painter.Translate(-Position);
        _art.Paint(painter, PaintOf(ColorNumber));
        foreach (var badge in _badges)
        {
            painter.Icon("tip", badge - new Vector2(0, 2), _badgeSize, PaintOf(ColorNumber).Darken(0.35f));
        }
    }
}
