namespace Ponder.Puzzles.Uncross;

/// <summary>
/// Some of the board's lines, in pixels from the top left corner of an area of the world. Long lines are costly to draw
/// and most lie still during a drag, so a cached layer keeps its pixels and draws anew only around a line that changed.
/// </summary>
public sealed class UncrossLineLayer : WorldNode
{
    /// <summary>The rows of pixels in one piece of a changed line. A line costs by the rows that it spans.</summary>
    private const float PieceRows = 48;

    private Dictionary<int, Look> _shown = [], _next = [];

    /// <param name="area">The part of the world that the lines keep within.</param>
    public UncrossLineLayer(Rect area, bool isCached)
    {
        (Position, Size) = (new Vector2(area.X, area.Y + area.Height), area.Size * Camera.PixelsPerUnit);
        (Cached, CacheReach) = (isCached, 1);
    }

    /// <summary>Adds a line to those that the next <see cref="Show"/> draws; the width is in units of the world.</summary>
    public void Put(int line, Segment world, Color color, float width) =>
        _next[line] = new(ToPixels(world.A), ToPixels(world.B), color, width * Camera.PixelsPerUnit);

    /// <summary>Shows the lines put since the last time, and no others.</summary>
    public void Show()
    {
        foreach (var (line, look) in _shown)
        {
            if (!_next.TryGetValue(line, out var now))
            {
                Damage(look, look);
            }
            else if (now != look)
            {
                Damage(look, now);
            }
        }

        foreach (var (line, look) in _next)
        {
            if (!_shown.ContainsKey(line))
            {
                Damage(look, look);
            }
        }

        (_shown, _next) = (_next, _shown);
        _next.Clear();
    }

    protected override void DrawBackground(Painter painter)
    {
        var clip = painter.Canvas.LocalClipBounds;
        foreach (var look in _shown.Values)
        {
            if (look.Bounds.Overlaps(new(clip.Left, clip.Top, clip.Width, clip.Height)))
            {
                painter.Line(look.A, look.B, look.Color, look.Width);
            }
        }
    }

    private Vector2 ToPixels(Vector2 world) => new Vector2(world.X - Position.X, Position.Y - world.Y) * Camera.PixelsPerUnit;

    /// <summary>
    /// Marks the line's place before and after in pieces, so that the lines that cross it are drawn anew only near it. A
    /// line that moved a little takes each piece of both places as one.
    /// </summary>
    private void Damage(Look was, Look now)
    {
        var pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Max(was.Rows, now.Rows) / PieceRows));
        for (var piece = 0; piece < pieces; piece++)
        {
            Invalidate(was.Piece(piece, pieces).Union(now.Piece(piece, pieces)));
        }
    }

    private readonly record struct Look(Vector2 A, Vector2 B, Color Color, float Width)
    {
        public float Reach => (Width / 2) + 1;

        public Rect Bounds => Rect.Enclosing(A, B).Inflate(Reach);

        public float Rows => MathF.Abs(B.Y - A.Y);

        public Rect Piece(int piece, int pieces) =>
            Rect.Enclosing(Vector2.Lerp(A, B, (float)piece / pieces), Vector2.Lerp(A, B, (piece + 1f) / pieces)).Inflate(Reach);
    }
}
