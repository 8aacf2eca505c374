namespace Ponder.Puzzles.MazeDash;

/// <summary>How cells and snakes are drawn, on the board, in the editor and on the lobby's card.</summary>
public static class MazeDashArt
{
    /// <summary>A snake's width and the height of its lip, as shares of a cell.</summary>
    private const float Girth = 0.72f, Lip = 0.06f;

    private static readonly Color[] BodyColors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange];
    private static readonly Color[] GateColors = [Palette.Teal, Palette.Pink, Palette.Indigo];
    private static readonly Color Pupil = Color.Rgb(0x2B2D42);

    public static Color BodyColor(int index) => BodyColors[index % BodyColors.Length];

    /// <summary>The colour that a gate shares with its partner.</summary>
    public static Color GateColor(MazeDashLevelData level, int gate)
    {
        int PairOf(int pos) => level.dicPosRelation.GetValueOrDefault(pos) is [var partner, ..] ? Math.Min(pos, partner) : pos;
        var rank = level.PositionsOf(MazeDashDefine.TRANSFER).Select(PairOf).Distinct().Count(pair => pair < PairOf(gate));
        return GateColors[rank % GateColors.Length];
    }

    public static void PaintCell(Painter painter, Rect cell) =>
        painter.Fill(cell.Inflate(-cell.Width * 0.04f), Palette.Well, cell.Width * 0.2f);

    /// <summary>One unbroken stretch of a snake, through the centres of its cells.</summary>
    public static void PaintBody(Painter painter, ReadOnlySpan<Vector2> points, float cellSize, Color color)
    {
        using var saved = painter.Save();
        painter.Translate(new Vector2(0, cellSize * Lip / 2));
        Trace(painter, points, color.Lip, cellSize * Girth);
        painter.Translate(new Vector2(0, -cellSize * Lip));
        Trace(painter, points, color, cellSize * Girth);
        foreach (var point in points[..^1])
        {
            painter.Circle(point, cellSize * 0.08f, color.Lighten(0.3f));
        }
    }

    /// <summary>The eyes, looking ahead; those of a snake that has yet to move look at the player.</summary>
    public static void PaintFace(Painter painter, Vector2 head, float cellSize, MazeDashDirection? heading)
    {
        var ahead = heading?.Step().ToVector() ?? Vector2.Zero;
        var across = heading is null ? Vector2.UnitX : new Vector2(-ahead.Y, ahead.X);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var eye = head + (ahead * 0.06f + across * side * 0.155f - new Vector2(0, Lip / 2)) * cellSize;
            painter.Circle(eye, cellSize * 0.125f, Color.White);
            painter.Circle(eye + ahead * cellSize * 0.04f, cellSize * 0.065f, Pupil);
        }
    }

    /// <summary>Draws each straight run by itself, which is far cheaper than stroking one long path.</summary>
    private static void Trace(Painter painter, ReadOnlySpan<Vector2> points, Color color, float width)
    {
        var start = points[0];
        for (var i = 0; i < points.Length; i++)
        {
            if (i == points.Length - 1 || (points[i + 1].X != start.X && points[i + 1].Y != start.Y))
            {
                painter.Fill(Rect.Enclosing(start, points[i]).Inflate(width / 2), color, width / 2);
                start = points[i];
            }
        }
    }
}
