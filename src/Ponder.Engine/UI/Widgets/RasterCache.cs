using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>
/// A widget's picture at device resolution, kept until the widget changes: all that it draws, or what
/// <paramref name="draw"/> draws of it.
/// </summary>
internal sealed class RasterCache(Action<Painter>? draw = null)
{
    private const float Margin = 8;

    /// <summary>Beyond so many areas, one that holds them all is drawn anew instead.</summary>
    private const int MostAreas = 48;

    /// <summary>How far the scale may stray from the kept picture's while it is drawn from that picture, scaled.</summary>
    private const float MostSwell = 0.1f;

    /// <summary>A picture of more pixels costs more to draw scaled than its widget costs to draw anew.</summary>
    private const int MostSwellPixels = 1 << 20;

    /// <summary>Pictures up to so many pixels are searched for the pixels that they cover, which alone they change.</summary>
    private const int MostSearchedPixels = 1 << 16;

    private readonly List<Rect> _damage = [];

    /// <summary>The pixels of the picture that are not clear: all of it unless it was searched.</summary>
    private SKRectI _inked;

    private SKSurface? _surface;
    private SKImage? _image;

    /// <summary>The size of <see cref="_surface"/> and of its picture, kept here: asking the image is a call into Skia.</summary>
    private SKSizeI _size;
    private Look _look;

    /// <summary>The first frame in which the current picture was drawn scaled.</summary>
    private int _swellSince = int.MaxValue;

    /// <summary>Whether the current picture was the spare, and so one of a look in which the widget rested.</summary>
    private bool _wasSpare;

    /// <summary>
    /// The picture of the look in which the widget rested before, kept beside the current one: a widget that bounces
    /// between two scales, as a pressed finger does, swells from either without being drawn anew.
    /// </summary>
    private Shot? _spare;

    /// <summary>
    /// The frame of the stage in which the picture last differed from the one before it. It counts frames, not drawings,
    /// so that a frame that draws only what changed, and passes the widget over, decides as a frame that draws all.
    /// </summary>
    private int _changedAt = int.MinValue;

    /// <summary>The frame in which the widget is drawn as it is, not from the picture.</summary>
    private int _uncachedAt = int.MinValue;

    /// <summary>The last frame in which the widget was measured or drawn, its scale then, and its scale in the frame before.</summary>
    private (int Frame, float Scale, float Before) _seen = (int.MinValue, float.NaN, float.NaN);

    public void Clear()
    {
        Drop();
        _spare?.Dispose();
        _spare = null;
        _damage.Clear();
    }

    /// <summary>
    /// Whether the widget rested in the current picture's look for a frame before it swelled or changed. Only frames in
    /// which the look changes decide, as a frame that draws only what changed passes a resting widget over.
    /// </summary>
    private bool IsRested(int frame) =>
        _image is not null && _damage.Count == 0 && (_wasSpare || (long)Math.Min(frame, _swellSince) - _changedAt >= 2);

    /// <summary>Lets the current picture go, keeping it as the spare when the widget rested in it.</summary>
    private void Shelve(int frame, bool keeps)
    {
        if (keeps && IsRested(frame))
        {
            _spare?.Dispose();
            _spare = new Shot(_surface!, _image!, _look, _inked, _size);
            (_image, _surface, _look) = (null, null, default);
        }

        Drop();
    }

    private void Drop()
    {
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface, _look, _swellSince, _wasSpare) = (null, null, default, int.MaxValue, false);
    }

    /// <summary>Makes the spare picture the current one, and the current one, if the widget rested in it, the spare.</summary>
    private void TakeSpare(int frame)
    {
        var spare = _spare!;
        _spare = IsRested(frame) ? new Shot(_surface!, _image!, _look, _inked, _size) : null;
        if (_spare is null)
        {
            Drop();
        }

        (_surface, _image, _size, _look, _inked) = (spare.Surface, spare.Image, spare.Size, spare.Look, spare.Inked);
        (_changedAt, _swellSince, _wasSpare) = (frame, int.MaxValue, true);
    }

    /// <summary>
    /// Marks an area of the widget, which alone is drawn anew. Areas are drawn one by one, so that a few small ones far
    /// apart cost no more than they cover; areas that overlap are joined, since each drawing costs the widget's whole
    /// drawing, and past <see cref="MostAreas"/> all are.
    /// </summary>
    /// <returns>The area that is drawn anew: the one that holds them all once they are joined.</returns>
    public Rect Damage(Rect area)
    {
        // The spare holds the widget as it was.
        _spare?.Dispose();
        _spare = null;
        for (var i = _damage.Count - 1; i >= 0; i--)
        {
            if (_damage[i].Overlaps(area))
            {
                // The joined area may now overlap one that was passed over.
                area = area.Union(_damage[i]);
                _damage.RemoveAt(i);
                i = _damage.Count;
            }
        }

        if (_damage.Count == MostAreas)
        {
            var all = _damage.Aggregate(area, (union, next) => union.Union(next));
            _damage.Clear();
            _damage.Add(all);
            return all;
        }

        _damage.Add(area);
        return area;
    }

    /// <summary>The areas that the next drawing draws anew: those marked, as they were joined.</summary>
    public Rect[] Areas() => [.. _damage];

    public void Draw(Painter painter, Widget widget)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var isUpright = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.ScaleX > 0 && MathF.Abs(matrix.ScaleX - matrix.ScaleY) < 1e-4f;
        var origin = new Vector2(matrix.TransX, matrix.TransY);
        var pixel = Vector2.Round(origin);
        var look = new Look(matrix.ScaleX, widget.CacheReach > 0 ? origin - pixel : default, painter.Night, painter.Grayed);
        var margin = new Vector2(MathF.Ceiling(Math.Max(Margin, widget.CacheReach) * look.Scale));
        var corner = pixel - margin;
        var frame = widget.Stage?.Frames ?? 0;
        if (_seen.Frame != frame)
        {
            _seen = (frame, look.Scale, _seen.Frame == frame - 1 ? _seen.Scale : float.NaN);
        }

        // Pictures drawn anew in every whole frame may hold what changed unseen, which a spare kept from before would not.
        var keepsSpare = widget.Stage?.RedrawsCaches != true;
        if (isUpright && keepsSpare && _spare is not null && (look == _spare.Look || (IsSwelling(look, _spare.Image, _spare.Size, _spare.Look)
            && (!IsSwelling(look, _image, _size, _look) || Nearness(look, _spare.Look) < Nearness(look, _look)))))
        {
            TakeSpare(frame);
        }

        if (isUpright && IsSwelling(look, _image, _size, _look))
        {
            _swellSince = Math.Min(_swellSince, frame);
            DrawScaled(painter, widget, origin, matrix.ScaleX / _look.Scale);
            return;
        }

        // A picture that changes in every frame is not worth keeping. The change is taken in whichever comes first in a
        // frame, the measuring or the drawing, so that a widget that is measured but not drawn, because nothing of it
        // shows, decides as one that is drawn whole.
        if (!isUpright || look != _look)
        {
            var isUncached = !isUpright || _changedAt == frame - 1 || _uncachedAt == frame;
            Shelve(frame, keepsSpare);
            (_look, _changedAt, _uncachedAt) = (look, frame, isUncached ? frame : int.MinValue);
        }

        if (_uncachedAt == frame)
        {
            // Drawn as it is now, it would be drawn from the kept picture in the next frame if it stays, which must then
            // not pass it over.
            if (isUpright)
            {
                widget.Unsettle();
            }

            Paint(painter, widget);
            return;
        }

        if (!painter.Draws)
        {
            // Only measuring: the picture is recorded by the drawing that follows, unless the one kept is drawn again.
            var size = Pixels(widget, look, margin);
            painter.Canvas.ResetMatrix();
            var isKept = _image is not null && _damage.Count == 0 && widget.Stage?.RedrawsCaches != true;
            painter.Covers(isKept ? Inked(corner) : SKRect.Create(corner.X, corner.Y, (int)size.X, (int)size.Y));
            return;
        }

        if (_image is null || _damage.Count > 0 || (widget.Stage?.RedrawsCaches == true && painter.Damage is null))
        {
            Record(painter, widget, margin);
        }

        painter.Canvas.ResetMatrix();
        if (!painter.Covers(Inked(corner)))
        {
            return;
        }

        // When only the damaged pixels are wanted, the picture is drawn there alone: a large one costs by what it covers.
        // It stands on whole pixels, unscaled, so a clip of whole pixels cuts no shape, and each pixel that it lets
        // through is the one that the whole picture gives.
        using var saved = painter.Save();
        if (painter.DamageRegion is { } damage)
        {
            painter.Canvas.ClipRegion(damage);
        }

        // The clear pixels around the ink would change nothing.
        painter.Canvas.ClipRect(Inked(corner), antialias: false);
        painter.Canvas.DrawImage(_image, corner.X, corner.Y, SKSamplingOptions.Default, painter.FillPaint(Color.White));
    }

    /// <summary>
    /// Answers whether the widget only swells or shrinks a little for a moment, as in a bounce, with nothing in it changed.
    /// It is then drawn from the kept picture, scaled, rather than anew in every frame; once its scale rests it is
    /// recorded anew at that scale.
    /// </summary>
    private bool IsSwelling(Look look, SKImage? image, SKSizeI size, Look kept) =>
        image is not null && _damage.Count == 0 && size.Width * size.Height <= MostSwellPixels && look.Scale != kept.Scale && look.Scale != _seen.Before
        && Nearness(look, kept) <= MostSwell && (look with { Scale = kept.Scale, Phase = kept.Phase }) == kept;

    /// <summary>How far a scale strays from a kept picture's, as a share of that.</summary>
    private static float Nearness(Look look, Look kept) => MathF.Abs((look.Scale / kept.Scale) - 1);

    private void DrawScaled(Painter painter, Widget widget, Vector2 origin, float ratio)
    {
        // Drawn from a picture, it would be drawn again as it is once the scale rests, which must then not pass it over.
        widget.Unsettle();

        var margin = new Vector2(MathF.Ceiling(Math.Max(Margin, widget.CacheReach) * _look.Scale)) + _look.Phase;
        var place = SKMatrix.CreateScale(ratio, ratio).PostConcat(SKMatrix.CreateTranslation(origin.X, origin.Y));
        place = SKMatrix.CreateTranslation(-margin.X, -margin.Y).PostConcat(place);
        using var saved = painter.Save();
        painter.Canvas.SetMatrix(place);
        if (!painter.Covers(SKRect.Create(_size.Width, _size.Height)))
        {
            return;
        }

        if (widget.Stage?.RedrawsCaches == true && painter.Damage is null)
        {
            Record(painter, widget, margin - _look.Phase);
        }

        if (painter.DamageRegion is { } damage)
        {
            painter.Canvas.ClipRegion(damage);
        }

        // Filtering reaches a pixel beyond the ink; all else of the picture is clear, and is not blended in.
        painter.Canvas.ClipRect(SKRect.Inflate(_inked, 1, 1), antialias: false);
        painter.Canvas.DrawImage(_image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), painter.FillPaint(Color.White));
    }

    private void Paint(Painter painter, Widget widget)
    {
        if (draw is null)
        {
            widget.DrawUncached(painter);
        }
        else
        {
            draw(painter);
        }
    }

    private static Vector2 Pixels(Widget widget, Look look, Vector2 margin) => (widget.Size * look.Scale) + (2 * margin) + Vector2.One;

    /// <summary>The pixels of the canvas that the kept picture changes, drawn with its corner on a pixel.</summary>
    private SKRect Inked(Vector2 corner)
    {
        var inked = (SKRect)_inked;
        inked.Offset(corner.X, corner.Y);
        return inked;
    }

    /// <summary>
    /// Finds the pixels of a small picture that are not clear: drawn over the screen, it leaves all others as they were,
    /// so a mark in a large margin, like a finger, changes no more than it covers.
    /// </summary>
    private static SKRectI FindInk(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        var info = pixmap.Info;
        if (info.Width * info.Height > MostSearchedPixels || info.BytesPerPixel != 4)
        {
            return SKRectI.Create(info.Width, info.Height);
        }

        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / 4;
        var (left, top, right, bottom) = (info.Width, info.Height, 0, 0);
        for (var y = 0; y < info.Height; y++)
        {
            var row = pixels.Slice(y * stride, info.Width);
            for (var x = 0; x < row.Length; x++)
            {
                // A clear pixel of premultiplied colour is zero throughout.
                if (row[x] != 0)
                {
                    (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                    (top, bottom) = (Math.Min(top, y), y + 1);
                }
            }
        }

        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    private void Record(Painter painter, Widget widget, Vector2 margin)
    {
        Rect[] damage = _image is null || widget.Stage?.RedrawsCaches == true ? [] : [.. _damage];
        var pixels = Pixels(widget, _look, margin);

        // The snapshot shares the surface's pixels, which would be copied if it outlived this change.
        _image?.Dispose();
        _image = null;
        _damage.Clear();
        if (_surface is null)
        {
            _size = new SKSizeI((int)pixels.X, (int)pixels.Y);
            _surface = SKSurface.Create(new SKImageInfo(_size.Width, _size.Height));
        }
        var (screen, alpha, measures, screenDamage) = (painter.Canvas, painter.Alpha, painter.Measures, painter.Damage);
        (painter.Canvas, painter.Alpha, painter.Measures, painter.Damage) = (_surface.Canvas, 1, false, null);
        try
        {
            using var saved = painter.Save();
            painter.Translate(margin + _look.Phase);
            painter.Scale(_look.Scale);
            if (damage.Length == 0)
            {
                painter.Canvas.Clear();
                Paint(painter, widget);
            }

            foreach (var area in damage)
            {
                using var clipped = painter.Save();
                painter.Clip(area.Inflate(2 / _look.Scale));
                painter.Canvas.Clear();
                Paint(painter, widget);
            }
        }
        finally
        {
            (painter.Canvas, painter.Alpha, painter.Measures, painter.Damage) = (screen, alpha, measures, screenDamage);
            _inked = damage.Length == 0 ? FindInk(_surface) : SKRectI.Create((int)pixels.X, (int)pixels.Y);
            _image = _surface.Snapshot();
        }
    }

    private sealed record Shot(SKSurface Surface, SKImage Image, Look Look, SKRectI Inked, SKSizeI Size) : IDisposable
    {
        public void Dispose()
        {
            Image.Dispose();
            Surface.Dispose();
        }
    }

    /// <param name="Phase">How far the widget's origin lies from the corner of a pixel.</param>
    private readonly record struct Look(float Scale, Vector2 Phase, bool Night, bool Grayed);
}
