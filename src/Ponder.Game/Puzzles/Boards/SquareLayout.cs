namespace Ponder;

/// <summary>Where the cells of a square grid lie on the screen.</summary>
public readonly record struct SquareLayout(int Columns, int Rows, Vector2 Origin, float CellSize)
{
    /// <summary>How far a board's card reaches beyond its cells.</summary>
    public const float Rim = 14;

    /// <summary>The room for the cells of a board that has the play area to itself.</summary>
    public static readonly Rect PlayRoom = new(38, 156, 564, 736);

    public Rect Bounds => new(Origin, new Vector2(Columns, Rows) * CellSize);

    /// <summary>The grid centred in an area, as large as fits, by default with cells of whole pixels.</summary>
    public static SquareLayout Fit(int columns, int rows, Rect area, float maxCellSize = 140, bool wholePixels = true)
    {
        var size = Math.Min(maxCellSize, Math.Min(area.Width / columns, area.Height / rows));
        size = Math.Max(1, wholePixels ? MathF.Floor(size) : size);
        return new SquareLayout(columns, rows, Vector2.Round(area.Center - new Vector2(columns, rows) * size / 2), size);
    }

    public Rect RectOf(Cell cell) => cell.ToRect(CellSize).Offset(Origin.X, Origin.Y);

    public Rect RectOf(int index) => RectOf(Cell.FromIndex(index, Columns));

    public Vector2 CenterOf(Cell cell) => RectOf(cell).Center;

    public Vector2 CenterOf(int index) => RectOf(index).Center;

    /// <summary>The cell under a point; null off the grid.</summary>
    public Cell? CellAt(Vector2 point) => Bounds.Contains(point) ? Cell.At(point - Origin, CellSize) : null;

    /// <summary>Cells as the tiles that <see cref="Outline.OfTiles"/> takes.</summary>
    public Polygon[] Tiles(IEnumerable<Cell> cells) => [.. cells.Select(RectOf).Select(rect => Polygon.Of(rect))];

    /// <summary>Draws the white card under the whole grid.</summary>
    public void PaintCard(Painter painter, float rim = Rim)
    {
        var card = Bounds.Inflate(rim);
        painter.Tile(card with { Height = card.Height + Painter.LipHeight }, Palette.Card, radius: 28);
    }
}
