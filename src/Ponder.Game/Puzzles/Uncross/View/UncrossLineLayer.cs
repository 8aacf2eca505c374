namespace Ponder.Puzzles.Uncross;

/// <summary>
/// Some of the board's lines, in pixels from the top left corner of an area of the world. Long lines are costly to draw
/// and most lie still during a drag, so a cached layer keeps its pixels and draws anew only around a line that changed.
/// </summary>
public sealed class UncrossLineLayer : WorldNode
{
    /// <summary>The fewest rows of pixels in one band of a changed line. A line costs by the rows that it spans.</summary>
    private const float BandRows = 48;

    /// <summary>
    /// The most pieces that the lines changed at once are cut into, below the number past which a cached picture joins
    /// all its areas into one.
    /// </summary>
    private const float MostPieces = 40;

    /// <summary>
    /// What a piece stops short of the band below, so that the two do not overlap, as a picture joins areas that do. The
    /// picture and the screen draw a little around each area, so no pixel between them is missed.
    /// </summary>
    private const float Seam = 1f / 64;

    private readonly List<(Look Was, Look Now)> _changes = [];

    private readonly List<Piece> _pieces = [];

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

    /// <summary>
    /// Shows the lines put in each layer since the last time, and no others. The layers cover one area of the world, and
    /// the places of their changed lines are marked as one, so that the areas marked meet nowhere: the screen joins areas
    /// that overlap, and lines that meet at a dragged point would otherwise join into one large rectangle.
    /// </summary>
    public static void Show(UncrossLineLayer[] layers)
    {
        var (rows, count) = (0f, 0);
        foreach (var layer in layers)
        {
            layer.TakeChanges();
            foreach (var (was, now) in layer._changes)
            {
                (rows, count) = (rows + MathF.Max(was.Bottom, now.Bottom) - MathF.Min(was.Top, now.Top), count + 1);
            }
        }

        // Each line may take one band more than its rows fill, as its ends seldom lie on the edges of bands.
        var band = MathF.Max(BandRows, MathF.Ceiling(rows / Math.Max(1, MostPieces - count)));
        // The first layer lends its list to the pieces of all, so that they take no new memory in each frame.
        var pieces = layers[0]._pieces;
        pieces.Clear();
        for (var index = 0; index < layers.Length; index++)
        {
            foreach (var (was, now) in layers[index]._changes)
            {
                AddPieces(pieces, was, now, band, 1 << index);
            }

            layers[index]._changes.Clear();
        }

        // Within a band, the pieces that overlap, or nearly, are marked as one: a line moved and those that cross it.
        pieces.Sort(static (one, other) => one.Band != other.Band ? one.Band.CompareTo(other.Band) : one.Area.X.CompareTo(other.Area.X));
        for (var first = 0; first < pieces.Count;)
        {
            var (area, marks, next) = (pieces[first].Area, pieces[first].Layers, first + 1);
            for (; next < pieces.Count && pieces[next].Band == pieces[first].Band && pieces[next].Area.X <= area.Right + 1; next++)
            {
                (area, marks) = (area.Union(pieces[next].Area), marks | pieces[next].Layers);
            }

            for (var index = 0; index < layers.Length; index++)
            {
                if ((marks & (1 << index)) != 0)
                {
                    layers[index].Invalidate(area);
                }
            }

            first = next;
        }
    }

    /// <summary>Notes the lines that are new, gone or changed since the last time, and takes those put as those shown.</summary>
    private void TakeChanges()
    {
        foreach (var (line, look) in _shown)
        {
            if (!_next.TryGetValue(line, out var now))
            {
                _changes.Add((look, look));
            }
            else if (now != look)
            {
                _changes.Add((look, now));
            }
        }

        foreach (var (line, look) in _next)
        {
            if (!_shown.ContainsKey(line))
            {
                _changes.Add((look, look));
            }
        }

        (_shown, _next) = (_next, _shown);
        _next.Clear();
    }

    protected override void DrawBackground(Painter painter)
    {
        var clip = painter.Canvas.LocalClipBounds;
        var area = new Rect(clip.Left, clip.Top, clip.Width, clip.Height);
        foreach (var look in _shown.Values)
        {
            // A long slanting line spans much more than it covers: it is passed over unless it covers rows of the area.
            if (look.Bounds.Overlaps(area) && look.Within(area.Y, area.Bottom) is { } covered && covered.Overlaps(area))
            {
                painter.Line(look.A, look.B, look.Color, look.Width);
            }
        }
    }

    private Vector2 ToPixels(Vector2 world) => new Vector2(world.X - Position.X, Position.Y - world.Y) * Camera.PixelsPerUnit;

    /// <summary>
    /// The line's place before and after in bands of rows, so that the lines that cross it are drawn anew only near it.
    /// The bands do not overlap, so the picture draws them one by one; each takes both places of a line that moved.
    /// </summary>
    private static void AddPieces(List<Piece> pieces, Look was, Look now, float band, int layers)
    {
        var (top, bottom) = (MathF.Min(was.Top, now.Top), MathF.Max(was.Bottom, now.Bottom));
        for (var index = (int)MathF.Floor(top / band); index * band < bottom; index++)
        {
            var (from, to) = (index * band, (index + 1) * band);
            if (Join(was.Within(from, to), now.Within(from, to)) is { } piece)
            {
                pieces.Add(new(index, to < bottom ? piece with { Height = piece.Height - Seam } : piece, layers));
            }
        }
    }

    private static Rect? Join(Rect? one, Rect? other) => one is { } first && other is { } second ? first.Union(second) : one ?? other;

    /// <summary>What a line covers in one band of rows, and the layers that it changes, one bit each.</summary>
    private readonly record struct Piece(int Band, Rect Area, int Layers);

    private readonly record struct Look(Vector2 A, Vector2 B, Color Color, float Width)
    {
        public float Reach => (Width / 2) + 1;

        public Rect Bounds => Rect.Enclosing(A, B).Inflate(Reach);

        public float Top => MathF.Min(A.Y, B.Y) - Reach;

        public float Bottom => MathF.Max(A.Y, B.Y) + Reach;

        /// <summary>What the line covers between two rows of pixels, if anything.</summary>
        public Rect? Within(float from, float to)
        {
            (from, to) = (MathF.Max(from, Top), MathF.Min(to, Bottom));
            if (from >= to)
            {
                return null;
            }

            // The pixels in these rows lie within reach of the part of the line that runs within reach of them.
            var (start, end) = (0f, 1f);
            var rise = B.Y - A.Y;
            if (rise != 0)
            {
                (start, end) = ((from - Reach - A.Y) / rise, (to + Reach - A.Y) / rise);
                (start, end) = (Math.Clamp(MathF.Min(start, end), 0, 1), Math.Clamp(MathF.Max(start, end), 0, 1));
            }

            var (left, right) = (float.Lerp(A.X, B.X, start), float.Lerp(A.X, B.X, end));
            var (x, width) = (MathF.Min(left, right) - Reach, MathF.Abs(right - left) + (2 * Reach));
            return new Rect(x, from, width, to - from);
        }
    }
}
