namespace Ponder.Puzzles.ColorFill;

/// <summary>The pictures of snakes and marks, for the board, the editor and the lobby. A unit is the side of a cell.</summary>
public static class SnakeArt
{
    /// <summary>The thickness of a snake's body, in cells.</summary>
    public const float BodyWidth = 0.68f;

    private static readonly Color Pupil = Color.Rgb(0x2B2D42);

    private static readonly Color[] Colors =
    [
        Palette.Indigo, Palette.Blue, Palette.Teal, Palette.Brown, Palette.Green,
        Palette.Orange, Palette.Pink, Palette.Purple, Palette.Red, Palette.Yellow,
    ];

    public static Color ColorOf(ColorType color) => Colors[(int)color];

    /// <summary>The colour of what is written on a snake.</summary>
    public static Color InkOn(ColorType color) => color == ColorType.YELLOW ? Pupil : Color.White;

    public static void PaintHollow(Painter painter, Rect cell) => painter.Fill(cell.Inflate(-3), Palette.Well, cell.Width * 0.2f);

    /// <summary>A thick line on its lip.</summary>
    public static void PaintBody(Painter painter, ReadOnlySpan<Vector2> points, float width, Color color)
    {
        using var saved = painter.Save();
        var lip = width * 0.08f;

        // Pieces that overlap would show their seams where the body is see-through.
        var isPieced = painter.Alpha >= 1 && color.Alpha >= 1 && points.Length > 1 && IsUpright(points);
        foreach (var (shift, shade) in (ReadOnlySpan<(float, Color)>)[(lip / 2, color.Lip), (-lip, color)])
        {
            painter.Translate(new Vector2(0, shift));
            if (isPieced)
            {
                PaintRuns(painter, points, width / 2, shade);
            }
            else
            {
                painter.Circle(points[0], width / 2, shade);
                painter.Polyline(points, shade, width);
            }
        }
    }

    /// <summary>A snake from its tail to its head, which looks the way it last went.</summary>
    /// <param name="blink">From 0 for open eyes to 1 for shut ones.</param>
    public static void PaintSnake(Painter painter, ReadOnlySpan<Vector2> points, float unit, Color color, float blink = 0)
    {
        PaintBody(painter, points, unit * BodyWidth, color);
        foreach (var point in points[..^1])
        {
            painter.Circle(point - new Vector2(0, unit * 0.027f), unit * 0.075f, color.Lighten(0.3f));
        }

        var head = points[^1] - new Vector2(0, unit * 0.027f);
        var ahead = points.Length > 1 ? Vector2.Normalize(points[^1] - points[^2]) : -Vector2.UnitY;
        painter.Disc(head, unit * 0.42f, color, lip: unit * 0.04f);
        if (points.Length > 1)
        {
            painter.Line(head, Vector2.Lerp(head, points[^2] - new Vector2(0, unit * 0.027f), 0.6f), color, unit * BodyWidth);
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var eye = head + (ahead * 0.235f + new Vector2(-ahead.Y, ahead.X) * side * 0.16f) * unit;
            painter.Circle(eye, unit * 0.105f, Color.Lerp(Color.White, color.Lip, blink));
            painter.Circle(eye + ahead * unit * 0.025f, unit * 0.06f * (1 - blink), Pupil);
        }
    }

    /// <summary>
    /// The thick line with round joins and ends through points that go straight across or down, as upright rectangles
    /// and the round parts of its corners and ends, which are drawn several times more quickly than the line. Each
    /// rectangle reaches a pixel into the round parts, so that no pixel on their border is smoothed by both.
    /// </summary>
    private static void PaintRuns(Painter painter, ReadOnlySpan<Vector2> points, float radius, Color color)
    {
        const float Overlap = 1;
        var start = 0;
        for (var end = 1; end < points.Length; end++)
        {
            var along = DirectionOf(points[end] - points[end - 1]);
            var next = end + 1 < points.Length ? DirectionOf(points[end + 1] - points[end]) : along;
            if (end + 1 < points.Length && next == along)
            {
                continue;
            }

            var reach = Rect.Enclosing(points[start] - (along * Overlap), points[end] + (along * Overlap));
            painter.Fill(
                along.X == 0
                    ? reach with { X = reach.X - radius, Width = reach.Width + (2 * radius) }
                    : reach with { Y = reach.Y - radius, Height = reach.Height + (2 * radius) },
                color);
            if (start == 0)
            {
                painter.Sector(points[0], radius, AngleOf(-along) - 90, 180, color);
            }

            // A corner's round part is the quarter ahead of the run and away from the next one.
            var (middle, sweep) = next == along ? (AngleOf(along), 180f) : (AngleOf(along - next), 90f);
            painter.Sector(points[end], radius, middle - (sweep / 2), sweep, color);
            start = end;
        }
    }

    /// <summary>Whether each point lies straight across or straight down from the one before, and the line never turns back.</summary>
    private static bool IsUpright(ReadOnlySpan<Vector2> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var step = points[i] - points[i - 1];
            if ((step.X == 0) == (step.Y == 0) || (i > 1 && Vector2.Dot(step, points[i - 1] - points[i - 2]) < 0))
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2 DirectionOf(Vector2 step) => new(MathF.Sign(step.X), MathF.Sign(step.Y));

    /// <summary>Degrees clockwise from three o'clock, as the painter's arcs take them.</summary>
    private static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static void PaintArrow(Painter painter, Rect cell, ArrowType arrow, Color color)
    {
        var (entry, exit) = ColorFillTool.SidesOf(arrow);
        var (from, to, unit) = ((entry ?? -exit).ToVector(), exit.ToVector(), cell.Width);

        // A bent arrow is moved towards its outer corner, so that it looks centred.
        var middle = cell.Center - (from + to) * unit * 0.08f;
        var reach = unit * (entry is null ? 0.21f : 0.3f);
        var (tip, wing) = (middle + to * reach, exit.Turned().ToVector());
        painter.Polyline([middle + from * reach, middle, tip], color, unit * 0.075f);
        painter.Polyline([tip + (wing - to) * unit * 0.13f, tip, tip - (wing + to) * unit * 0.13f], color, unit * 0.075f);
    }

    public static void PaintIcon(Painter painter, Rect cell, string icon, Color color) =>
        painter.Icon(icon, cell.Center, cell.Width * 0.56f, color);
}
