namespace Ponder.Puzzles.Strokes;

/// <summary>A figure to trace, on its card: lines, arrows, points and the line that is being drawn. It knows no rule.</summary>
/// <remarks>It fills the screen down to the bottom bar, so its coordinates are the screen's.</remarks>
public class FigureView : Component
{
    public const string HitEffect = "Prefabs/OneLine/Hit";

    /// <summary>A unit of a level is a hundred pixels.</summary>
    private const float PixelsPerUnit = Camera.PixelsPerUnit;
    private const float CardSide = 608, CardMargin = 66, RippleSpeed = 900;

    /// <summary>Where the origin of a level lies: low enough to leave room for a caption.</summary>
    private static readonly Vector2 Origin = new(320, 552);

    private readonly List<Track> _tracks = [];
    private readonly Drawing _card = new() { Cached = true };
    private readonly Drawing _pen = new();

    public FigureView()
    {
        Add(_card);
        Add(_pen);
        End = Add(new StrokeEndMark { Visible = false, SortingOrder = 1 });
        Disposed += () => _tracks.ForEach(track => track.Dispose());
    }

    public StrokeEndMark End { get; }

    public IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>The colour of the stroke; what is still to be traced is a pale shade of it.</summary>
    public Color Color
    {
        get;
        set
        {
            field = End.Color = value;
            _card.Invalidate();
        }
    }

    /// <summary>From level units, with y up, to the screen.</summary>
    public static Vector2 ToScreen(Vector2 unit) => Origin + new Vector2(unit.X, -unit.Y) * PixelsPerUnit;

    public static Vector2 ToUnits(Vector2 point) => new Vector2(point.X - Origin.X, Origin.Y - point.Y) / PixelsPerUnit;

    /// <summary>Shows the line that is being drawn; <paramref name="wipes"/> rubs out the rails under it.</summary>
    public void ShowPen(Vector2[] line, Color color, bool wipes = false)
    {
        _pen.Visible = true;
        _pen.Paint = (painter, _) =>
        {
            if (wipes)
            {
                painter.Polyline(line, Palette.Card, Track.Gauge + 2);
            }

            painter.Polyline(line, color, Track.Width);
        };
    }

    public void HidePen() => _pen.Visible = false;

    public void Hit(PointMark point)
    {
        point.Pop();
        UIParticleTool.Play(HitEffect, this, point.Position, point.Color);
    }

    /// <summary>Sends a wave over the points, outwards from a place.</summary>
    public void Ripple(Vector2 from)
    {
        foreach (var point in Children.OfType<PointMark>())
        {
            point.Pop(delay: Vector2.Distance(from, point.Position) / RippleSpeed);
        }
    }

    /// <summary>A finished figure loses the line that followed the finger, and the end point keeps its mark.</summary>
    public void PlayFinish() => HidePen();

    /// <summary>Lays the lines, given in level units, and a card that holds them.</summary>
    protected void LayTracks(IEnumerable<ICurve> curves)
    {
        _tracks.AddRange(curves.Select(curve => new Track(ToScreen(curve))));
        var reach = _tracks.SelectMany(track => track.Curve.Sample(8)).Max(point => Math.Abs(point.Y - Origin.Y));
        var height = Math.Max(CardSide, 2 * MathF.Ceiling(reach + CardMargin));
        _card.Bounds = new Rect(Origin - new Vector2(CardSide, height) / 2, new Vector2(CardSide, height + Painter.LipHeight));
        _card.Paint = (painter, _) => PaintCard(painter);
    }

    protected void SetLook(int track, TrackLook look)
    {
        if (_tracks[track].Look != look)
        {
            _tracks[track].Look = look;
            _card.Invalidate(_tracks[track].Bounds.Offset(-_card.X, -_card.Y));
        }
    }

    private static ICurve ToScreen(ICurve curve) => curve is Bezier bent
        ? new Bezier(ToScreen(bent.Start), ToScreen(bent.Control1), ToScreen(bent.Control2), ToScreen(bent.End))
        : new Segment(ToScreen(curve.PointAt(0)), ToScreen(curve.PointAt(1)));

    private void PaintCard(Painter painter)
    {
        painter.Tile(_card.LocalBounds, Palette.Card, radius: 28);
        painter.Translate(-_card.Position);
        foreach (var track in _tracks.OrderBy(track => track.Look))
        {
            track.Paint(painter, Color);
        }
    }
}
