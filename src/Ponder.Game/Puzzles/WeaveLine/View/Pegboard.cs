using static Ponder.Puzzles.WeaveLine.WeaveLineDefine;

namespace Ponder.Puzzles.WeaveLine;

/// <summary>The grid of points at one place and size, and the way figures are drawn on it.</summary>
/// <param name="Pitch">The distance between neighbouring points.</param>
public readonly record struct Pegboard(Vector2 Center, float Pitch)
{
    private static readonly Color[] Colors = [Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Teal];

    public float LineWidth => 4 + Pitch * 0.08f;

    public float KnotRadius => 3 + Pitch * 0.13f;

    public static Color ColorOf(int index) => Colors[index];

    public Vector2 At(Vector2 grid) => Center + (grid - new Vector2(COLUMN_COUNT - 1, LINE_COUNT - 1) / 2) * Pitch;

    public Vector2 At(int point) => At(GetPointColumnAndLine(point).ToVector());

    public Segment At(WeaveStroke line) => new(At(line.A), At(line.B));

    /// <summary>The first point within half a pitch of a position.</summary>
    public int? PointNear(Vector2 position)
    {
        for (var point = 0; point < POINT_COUNT; point++)
        {
            if (Vector2.Distance(At(point), position) <= Pitch / 2)
            {
                return point;
            }
        }

        return null;
    }

    public void PaintPegs(Painter painter, Color color)
    {
        for (var point = 0; point < POINT_COUNT; point++)
        {
            painter.Circle(At(point), KnotRadius * 0.55f, color);
        }
    }

    public void PaintFigure(Painter painter, IEnumerable<WeaveStroke> lines, Color color)
    {
        foreach (var line in lines)
        {
            painter.Line(At(line.A), At(line.B), color, LineWidth);
            painter.Circle(At(line.A), KnotRadius * 0.8f, color);
            painter.Circle(At(line.B), KnotRadius * 0.8f, color);
        }
    }
}
