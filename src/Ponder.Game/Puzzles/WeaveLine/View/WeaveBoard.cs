using SkiaSharp;

namespace Ponder.Puzzles.WeaveLine;

/// <summary>The picture of the player's lines: at rest, in the hand, and snapping back like a string. It changes no rule.</summary>
public sealed class WeaveBoard(WeaveLineModel model) : Widget
{
    public const float ResetTime = 0.75f;

    private const float POINT_DISTANCE = 100, Reach = 40, ReturnSpeed = 3000, ShakeTime = 0.45f;

    /// <summary>The line that is not straight just now, and where its middle is.</summary>
    private (WeaveStroke Line, Vector2 Middle, bool IsTaut)? _bent;

    private Tween? _shake;

    /// <summary>After a reset the knots pop up and the lines grow out of them, each as far as these shares say.</summary>
    private float _knots = 1, _growth = 1;

    /// <summary>The lines that grow from their second end after a reset; a coin decides for each.</summary>
    private HashSet<WeaveStroke> _growBackwards = [];

    /// <summary>The time since the win began.</summary>
    private float _cheer;

    public Pegboard Pegs => new(Size / 2, POINT_DISTANCE);

    /// <summary>The point that the line in the hand would be dropped on.</summary>
    public int? Target { get; private set; }

    /// <summary>Where the line in the hand runs into another.</summary>
    public Vector2? ConflictMark { get; private set; }

    /// <summary>The line that a press picks up. Its ends count for less, since it shares them with others.</summary>
    public WeaveStroke? LineAt(Vector2 position)
    {
        float Distance(WeaveStroke line)
        {
            var (a, b) = Pegs.At(line);
            return new Segment(a.MovedTowards(b, Pegs.KnotRadius), b.MovedTowards(a, Pegs.KnotRadius)).DistanceTo(position);
        }

        var nearest = model.Lines.MinBy(Distance);
        return Distance(nearest) <= Reach ? nearest : null;
    }

    public void Hold(WeaveStroke line, Vector2 finger)
    {
        Straighten();
        Target = Pegs.PointNear(finger);
        _bent = (line, Target is { } peg ? Pegs.At(peg) : Vector2.Clamp(finger, Vector2.Zero, Size), IsTaut: true);
        ConflictMark = Target is { } point && model.ConflictOf(new(line, point)) is { } conflict ? Pegs.At(conflict) : null;
    }

    public void Straighten()
    {
        _shake?.Kill();
        (_bent, Target, ConflictMark) = (null, null, null);
        Invalidate();
    }

    /// <summary>Lets a line fly back from where it is held, or from a point, and swing out.</summary>
    public void Shake(WeaveStroke line, int? fromPoint = null)
    {
        var rest = Pegs.At(line);
        var from = fromPoint is { } point ? Pegs.At(point) : _bent?.Middle ?? rest.Middle;
        var flight = Vector2.Distance(from, rest.Middle) / ReturnSpeed;
        var swing = rest.Direction.Perpendicular() * (rest.Side(from) > 0 ? -1 : 1) * Math.Min(28, rest.Length / 7);
        Straighten();
        _bent = (line, from, IsTaut: true);
        _shake = this.Animate(flight + ShakeTime, share =>
        {
            var time = share * (flight + ShakeTime);
            var swung = (time - flight) / ShakeTime;
            _bent = time < flight
                ? (line, Vector2.Lerp(from, rest.Middle, Ease.QuadIn.Apply(time / flight)), IsTaut: true)
                : (line, rest.Middle + swing * float.SinPi(7 * swung) * (1 - swung), IsTaut: false);
        }).OnComplete(Straighten);
    }

    public void PlayReset()
    {
        Straighten();
        (_knots, _growth) = (0, 0);
        _growBackwards = [.. model.Lines.Where(_ => Rng.Range(0, 2) == 1)];
        this.Animate(ResetTime / 3, share => _knots = share).SetEase(Ease.BackOut);
        this.Animate(ResetTime * 2 / 3, share => _growth = share).SetEase(Ease.QuadOut).SetDelay(ResetTime / 3);
    }

    public void PlayFinish() => this.Animate(1, share => _cheer = share);

    /// <summary>The lines and knots as they stand, mirrored ones too, for the win's gleam to cross. The caller disposes it.</summary>
    public SKPath FigureOutline()
    {
        var half = Pegs.LineWidth / 2;
        var lines = model.Lines.Select(line => Pegs.At(line)).ToList();
        if (model.IsCopy)
        {
            var mirror = Matrix3x2.CreateScale(1, -1, Pegs.Center);
            lines.AddRange([.. lines.Select(line => new Segment(Vector2.Transform(line.A, mirror), Vector2.Transform(line.B, mirror)))]);
        }

        var bands = lines.Select(line =>
        {
            var (along, across) = (line.Direction * half, line.Direction.Perpendicular() * half);
            return new Polygon(line.A - along + across, line.B + along + across, line.B + along - across, line.A - along - across);
        });
        var knots = lines.SelectMany(line => (Vector2[])[line.A, line.B]).Distinct().Select(knot => Polygon.Regular(24, knot, Pegs.KnotRadius * 1.2f));

        // Rings that all run the same way round merge where they overlap.
        return Outline.OfRings(bands.Concat(knots).Select(ring => ring.SignedArea < 0 ? new Polygon(ring.Points.Reverse()) : ring), half);
    }

    protected override void Draw(Painter painter)
    {
        var color = Pegboard.ColorOf(model.ColorIndex);
        if (model.IsCopy)
        {
            using var saved = painter.Save();
            painter.Transform(Matrix3x2.CreateScale(1, -1, Pegs.Center));
            DrawGroup(painter, Color.Lerp(color, Palette.Card, 0.55f * (1 - _cheer)), lip: 0);
        }

        DrawGroup(painter, color, lip: 3);
        if (ConflictMark is { } mark)
        {
            painter.Circle(mark, 24, Palette.Card);
            painter.Circle(mark, 20, Palette.Red);
            painter.Icon("close", mark, 28, Color.White);
        }
    }

    private void DrawGroup(Painter painter, Color color, float lip)
    {
        foreach (var line in model.Lines.Where(line => line != _bent?.Line && _growth > 0))
        {
            var (a, b) = Pegs.At(line);
            (a, b) = _growBackwards.Contains(line) ? (b, a) : (a, b);
            painter.Line(a, Vector2.Lerp(a, b, _growth), color, Pegs.LineWidth);
        }

        if (_bent is var (bent, middle, isTaut))
        {
            DrawBent(painter, Pegs.At(bent), middle, isTaut, color);
        }

        foreach (var point in model.Lines.SelectMany(line => (int[])[line.A, line.B]).Distinct())
        {
            // The win's wave runs from the top left to the bottom right.
            var (x, y) = WeaveLineDefine.GetPointColumnAndLine(point);
            var swell = float.SinPi(Math.Clamp((_cheer - (x + y) * 0.07f) / 0.4f, 0, 1));
            var isHeld = _bent is { IsTaut: true } held && held.Line.EndsAt(point);
            DrawKnot(painter, Pegs.At(point), _knots + 0.6f * swell + (isHeld ? 0.2f : 0), color, lip);
        }

        if (_bent is { IsTaut: true, Middle: var knot })
        {
            painter.Circle(knot, Target is null ? 0 : 40, color.WithAlpha(0.25f));
            DrawKnot(painter, knot, Target is null ? 0.8f : 1.2f, color, lip);
        }
    }

    private void DrawBent(Painter painter, Segment line, Vector2 middle, bool isTaut, Color color)
    {
        const int Pieces = 12;
        Vector2 Bowed(int piece) => line.PointAt((float)piece / Pieces) + (middle - line.Middle) * float.SinPi((float)piece / Pieces);
        Vector2[] points = isTaut ? [line.A, middle, line.B] : [.. Enumerable.Range(0, Pieces + 1).Select(Bowed)];
        painter.Polyline(points, color, Pegs.LineWidth);
    }

    private void DrawKnot(Painter painter, Vector2 center, float scale, Color color, float lip)
    {
        painter.Disc(center, Pegs.KnotRadius * scale, color, lip * scale);
        painter.Circle(center, Pegs.KnotRadius * scale * 0.4f * (1 - _cheer), Palette.Card);
    }
}
