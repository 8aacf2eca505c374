namespace Ponder;

/// <summary>Where the tray's slots are for each number of pieces. Levels are made so that every piece fits its slot.</summary>
public static class TrayLayout
{
    /// <summary>The number of slots in the tray.</summary>
    public const int MAX_SHAPE_COUNT = 18;
    public const int ONE_LINE_MAX_SHAPE_COUNT = 5;

    public static readonly Vector2 Size = new(576, 212);

    private const int MaxPerLine = 6;
    private const float Padding = 6;

    /// <summary>The part of the tray that belongs to a piece. Lines are equally full, and a shorter last line is centred.</summary>
    public static Rect Slot(int shapeIndex, int shapeCount)
    {
        var lines = shapeCount <= ONE_LINE_MAX_SHAPE_COUNT ? 1 : Math.Max(2, (shapeCount + MaxPerLine - 1) / MaxPerLine);
        var perLine = (shapeCount + lines - 1) / lines;
        var (line, column) = Math.DivRem(shapeIndex, perLine);
        var missing = Math.Max(0, (line + 1) * perLine - shapeCount);
        var size = (Size - new Vector2(2 * Padding)) / new Vector2(perLine, lines);
        return new Rect(new Vector2(Padding) + new Vector2(column + missing / 2f, line) * size, size);
    }

    /// <summary>The largest that a piece may be in the tray and still stand clear of its neighbours.</summary>
    public static Vector2 Room(int shapeCount) => Vector2.Min(Slot(0, shapeCount).Size - new Vector2(10, 5), new Vector2(130));
}
