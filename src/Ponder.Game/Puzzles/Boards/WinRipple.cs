using SkiaSharp;

namespace Ponder;

/// <summary>A flash that runs over the cells of a won board, from the first to the last, and then removes itself.</summary>
public sealed class WinRipple : Widget
{
    private const float FlashTime = 0.4f;

    private readonly (Rect Cell, float Start)[] _cells;
    private readonly float _roundness;

    /// <summary>
    /// The flash of a cell of each size, drawn once at the canvas's scale: tens of cells flash at a time, and a picture is
    /// copied much more quickly than a rounded shape is smoothed.
    /// </summary>
    private readonly Dictionary<(Vector2 Size, float Scale, SKColor Color), SKImage> _stamps = [];

    private float _time;

    /// <param name="cells">Each cell with its turn, on any scale from 0 up: a distance, or a place along a path.</param>
    /// <param name="roundness">The radius of a cell's corners, as a share of its width.</param>
    /// <param name="seconds">The time from the first flash to the last.</param>
    public WinRipple(IEnumerable<(Rect Cell, float Turn)> cells, float roundness = 0.2f, float seconds = 0.6f)
    {
        var all = cells.ToList();
        var last = all.Select(cell => cell.Turn).Append(1).Max();
        _cells = [.. all.Select(cell => (cell.Cell, cell.Turn / last * seconds))];
        _roundness = roundness;
        this.Animate(seconds + FlashTime, share => _time = share * (seconds + FlashTime)).OnComplete(Dispose);
    }

    /// <summary>The colour of the flash; white would not show on white cells.</summary>
    public Color Color { get; init; } = Color.White;

    public override void Dispose()
    {
        base.Dispose();
        foreach (var stamp in _stamps.Values)
        {
            stamp.Dispose();
        }

        _stamps.Clear();
    }

    protected override void Draw(Painter painter)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var isUpright = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.ScaleX > 0 && MathF.Abs(matrix.ScaleX - matrix.ScaleY) < 1e-4f;
        foreach (var (cell, start) in _cells)
        {
            if ((_time - start) / FlashTime is > 0 and < 1 and var share && painter.Covers(cell))
            {
                var alpha = 0.6f * float.SinPi(share);
                if (isUpright)
                {
                    Stamp(painter, cell, matrix, alpha);
                }
                else
                {
                    painter.Fill(cell, Color.WithAlpha(alpha), cell.Width * _roundness);
                }
            }
        }
    }

    /// <summary>Copies the flash of a cell on to the nearest whole pixels.</summary>
    private void Stamp(Painter painter, Rect cell, SKMatrix matrix, float alpha)
    {
        var (scale, color) = (matrix.ScaleX, new SKColor(painter.Night ? Color.Night : Color.Day));
        if (!_stamps.TryGetValue((cell.Size, scale, color), out var stamp))
        {
            var pixels = cell.Size * scale;
            using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(pixels.X) + 2, (int)MathF.Ceiling(pixels.Y) + 2));
            using var paint = new SKPaint { IsAntialias = painter.Antialias, Color = color };
            var radius = pixels.X * _roundness;
            surface.Canvas.Clear();
            surface.Canvas.DrawRoundRect(SKRect.Create(1, 1, pixels.X, pixels.Y), radius, radius, paint);
            stamp = _stamps[(cell.Size, scale, color)] = surface.Snapshot();
        }

        var corner = matrix.MapPoint(cell.X, cell.Y);
        using var saved = painter.Save();
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(stamp, MathF.Round(corner.X) - 1, MathF.Round(corner.Y) - 1, SKSamplingOptions.Default, painter.FillPaint(Color.White.WithAlpha(alpha)));
    }
}
