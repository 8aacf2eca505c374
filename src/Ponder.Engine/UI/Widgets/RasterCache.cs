using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>A widget's picture at device resolution, kept until the widget changes.</summary>
internal sealed class RasterCache
{
    private const float Margin = 8;

    private SKImage? _image;
    private Look _look;

    public void Clear()
    {
        _image?.Dispose();
        _image = null;
        _look = default;
    }

    public void Draw(Painter painter, Widget widget)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var look = new Look(matrix.ScaleX, painter.Night, painter.Grayed);
        var isUpright = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.ScaleX > 0 && MathF.Abs(matrix.ScaleX - matrix.ScaleY) < 1e-4f;

        // Only a picture that has stood still for a frame is worth keeping.
        if (!isUpright || look != _look)
        {
            Clear();
            _look = look;
            widget.DrawUncached(painter);
            return;
        }

        var margin = MathF.Ceiling(Margin * look.Scale);
        _image ??= Record(painter, widget, margin);
        painter.Canvas.ResetMatrix();
        var corner = new SKPoint(MathF.Round(matrix.TransX) - margin, MathF.Round(matrix.TransY) - margin);
        painter.Canvas.DrawImage(_image, corner.X, corner.Y, SKSamplingOptions.Default, painter.FillPaint(Color.White));
    }

    private SKImage Record(Painter painter, Widget widget, float margin)
    {
        var pixels = (widget.Size * _look.Scale) + new Vector2((2 * margin) + 1);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        var (screen, alpha) = (painter.Canvas, painter.Alpha);
        (painter.Canvas, painter.Alpha) = (surface.Canvas, 1);
        try
        {
            painter.Translate(new Vector2(margin));
            painter.Scale(_look.Scale);
            widget.DrawUncached(painter);
            return surface.Snapshot();
        }
        finally
        {
            (painter.Canvas, painter.Alpha) = (screen, alpha);
        }
    }

    private readonly record struct Look(float Scale, bool Night, bool Grayed);
}
