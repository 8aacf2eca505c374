using SkiaSharp;

namespace Ponder.Puzzles.Gear;

/// <summary>
/// Upright pictures of turning wheels, one for each of <see cref="Steps"/> steps of a tooth, kept for a level and shared by
/// the wheels of one size, colour and scale. A wheel mirrored is the same wheel turned back, so half of the steps are
/// the others mirrored. Filling a wheel from its paths in every frame that it turns costs far more than placing a picture;
/// the pictures cost memory, so together they stay within a budget, and a wheel that finds no room is drawn from its paths
/// as before.
/// </summary>
public sealed class GearSpinPictures : IDisposable
{
    /// <summary>Every wheel turns two teeth a second, so at sixty frames a second each frame shows the next step.</summary>
    public const int Steps = 30;

    /// <summary>Bytes for all pictures at a scale of one; the budget grows with the scale, as does every picture.</summary>
    public const long Budget = 8L << 20;

    /// <summary>The steps from a tooth straight up to a gap straight up; those beyond are these mirrored.</summary>
    public const int Kept = (Steps / 2) + 1;

    /// <summary>A picture costs a little more to record than the wheel to draw, so a new set is spread over frames.</summary>
    private const int RecordsPerFrame = 4;

    private readonly Dictionary<Key, SKImage?[]> _sets = [];
    private long _frame = -1;
    private int _recorded;

    /// <summary>The bytes that the sets begun so far take once they are whole.</summary>
    public long Bytes { get; private set; }

    /// <summary>The pictures recorded so far.</summary>
    public int Count => _sets.Values.Sum(set => set.Count(picture => picture is not null));

    /// <summary>Draws a wheel without its holes, placed on whole pixels, at the step nearest its rotation.</summary>
    /// <returns>The rotation at which the wheel is shown, and the distance by which its centre moved to a whole pixel, in
    /// the painter's units; null when no picture can be had, and the wheel is to be drawn from its paths.</returns>
    public (float Rotation, Vector2 Shift)? Draw(Painter painter, int size, float rotation, Color color)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var scale = matrix.ScaleX;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || scale <= 0 || scale != matrix.ScaleY || painter.Alpha < 1 || painter.Grayed)
        {
            return null;
        }

        var key = new Key(size, painter.Resolve(color), painter.Resolve(color.Lip), scale);
        if (!_sets.TryGetValue(key, out var set))
        {
            var pixels = Pixels(size, scale);
            var bytes = Kept * 4L * pixels.Width * pixels.Height;
            if (Bytes + bytes > Budget * Math.Max(scale, 1))
            {
                return null;
            }

            Bytes += bytes;
            _sets[key] = set = new SKImage?[Kept];
        }

        // A wheel looks the same after each tooth, so a step stands for the same place of every tooth.
        var tooth = GearDefine.LST_GEAR_ONE_TOOTH_ANGLE[size];
        var phase = ((rotation % tooth) + tooth) % tooth;
        var index = (int)MathF.Round(phase / tooth * Steps);
        var shown = rotation - phase + (index * tooth / Steps);
        index %= Steps;
        var isMirrored = index >= Kept;
        index = isMirrored ? Steps - index : index;
        var origin = new Vector2(matrix.TransX, matrix.TransY);
        var pixel = Vector2.Round(origin);
        var placed = (shown, (pixel - origin) / scale);
        if (!painter.Covers(GearArt.Reach(size)))
        {
            return placed;
        }

        if (set[index] is null)
        {
            if (Clock.FrameCount != _frame)
            {
                (_frame, _recorded) = (Clock.FrameCount, 0);
            }

            if (_recorded == RecordsPerFrame)
            {
                return null;
            }

            _recorded++;
            set[index] = Record(painter, size, index * tooth / Steps, color, scale);
        }

        var half = Half(size, scale);
        using (painter.Save())
        {
            painter.Canvas.SetMatrix(isMirrored ? SKMatrix.CreateScale(-1, 1, pixel.X, 0) : SKMatrix.Identity);
            painter.Canvas.DrawImage(set[index], pixel.X - half, pixel.Y - half, SKSamplingOptions.Default);
        }

        return placed;
    }

    public void Dispose() => Clear();

    /// <summary>Lets go of every picture, as a level ends.</summary>
    public void Clear()
    {
        foreach (var picture in _sets.Values.SelectMany(set => set))
        {
            picture?.Dispose();
        }

        _sets.Clear();
        Bytes = 0;
    }

    /// <summary>How far the picture reaches from the wheel's centre, in whole pixels: up and to either side.</summary>
    private static int Half(int size, float scale) => (int)MathF.Ceiling(-GearArt.Reach(size).Y * scale) + 2;

    private static SKSizeI Pixels(int size, float scale)
    {
        var half = Half(size, scale);
        return new SKSizeI(2 * half, half + (int)MathF.Ceiling(GearArt.Reach(size).Bottom * scale) + 2);
    }

    private static SKImage Record(Painter painter, int size, float rotation, Color color, float scale)
    {
        var pixels = Pixels(size, scale);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var (canvas, measures, damage) = (painter.Canvas, painter.Measures, painter.Damage);
        (painter.Canvas, painter.Measures, painter.Damage) = (surface.Canvas, false, null);
        try
        {
            var half = Half(size, scale);
            surface.Canvas.Translate(half, half);
            surface.Canvas.Scale(scale);
            GearArt.inst.DrawRim(painter, size, rotation, color);
        }
        finally
        {
            (painter.Canvas, painter.Measures, painter.Damage) = (canvas, measures, damage);
        }

        return surface.Snapshot();
    }

    /// <summary>The colours as they show, so that a change of theme makes pictures of its own.</summary>
    private readonly record struct Key(int Size, SKColor Face, SKColor Lip, float Scale);
}
