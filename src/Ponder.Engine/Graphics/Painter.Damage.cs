using SkiaSharp;

namespace Ponder.Engine.Graphics;

/// <summary>What the painter finds and wants of the pixels that change from one frame to the next.</summary>
public sealed partial class Painter
{
    private SKRegion? _damageRegion;
    private bool _isRegionDue;

    /// <summary>When set, only these pixels of the canvas are wanted: a shape or a widget that misses them all is passed over.</summary>
    public IReadOnlyList<SKRectI>? Damage
    {
        get;
        set
        {
            field = value;

            // A region that is due was emptied when it fell due.
            if (!_isRegionDue)
            {
                _damageRegion?.SetEmpty();
                _isRegionDue = true;
            }
        }
    }

    /// <summary>The pixels of <see cref="Damage"/> as one clip, in which the rectangles that overlap count once.</summary>
    internal SKRegion? DamageRegion
    {
        get
        {
            if (Damage is null)
            {
                return null;
            }

            _damageRegion ??= new SKRegion();
            if (_isRegionDue)
            {
                foreach (var rect in Damage)
                {
                    _damageRegion.Op(rect, SKRegionOperation.Union);
                }

                _isRegionDue = false;
            }

            return _damageRegion;
        }
    }

    /// <summary>Whether the edges of a rectangle lie between pixels of the canvas, with nothing turned.</summary>
    private bool IsOnPixels(Rect rect)
    {
        var matrix = Canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            return false;
        }

        var pixels = matrix.MapRect(rect);
        static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < 1f / 1024;
        return IsWhole(pixels.Left) && IsWhole(pixels.Top) && IsWhole(pixels.Right) && IsWhole(pixels.Bottom);
    }

    /// <summary>
    /// Whether each pixel of <see cref="Damage"/> that a shape within <paramref name="bounds"/> may reach lies wholly inside a
    /// rounded rectangle, clear of its edges and corners by a pixel: each such pixel is covered wholly by the rectangle.
    /// </summary>
    private bool IsDamageInside(Rect rect, float radius, Rect bounds)
    {
        var matrix = Canvas.TotalMatrix;
        if (Damage is not { } damage || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            return false;
        }

        var pixels = matrix.MapRect(rect);
        var (rx, ry) = (radius * MathF.Abs(matrix.ScaleX), radius * MathF.Abs(matrix.ScaleY));
        var reach = SKRect.Inflate(matrix.MapRect(bounds), AntialiasReach, AntialiasReach);
        reach.Intersect(Canvas.DeviceClipBounds);
        for (var i = 0; i < damage.Count; i++)
        {
            var wanted = SKRect.Intersect(damage[i], reach);
            if (wanted.IsEmpty)
            {
                continue;
            }

            // A rounded rectangle is wholly covered across its middle and down its middle.
            var isAcross = wanted.Left >= pixels.Left + 1 && wanted.Right <= pixels.Right - 1
                && wanted.Top >= pixels.Top + ry + 1 && wanted.Bottom <= pixels.Bottom - ry - 1;
            var isDown = wanted.Left >= pixels.Left + rx + 1 && wanted.Right <= pixels.Right - rx - 1
                && wanted.Top >= pixels.Top + 1 && wanted.Bottom <= pixels.Bottom - 1;
            if (!isAcross && !isDown)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The pixels that changed, as found by measuring a frame.</summary>
    internal List<SKRect> Changed { get; } = [];

    /// <summary>The pixels of <see cref="Changed"/> that changed beneath the floating widgets: all but what they alone changed.</summary>
    internal List<SKRect> ChangedBeneath { get; } = [];

    /// <summary>
    /// What each shape of the floating widgets covers, as found by measuring a frame; a part of them that stands as it stood
    /// counts as one.
    /// </summary>
    internal List<SKRect> FloatingInk { get; } = [];

    /// <summary>Adds pixels that a shape, or a widget that is not measured again, covers to the <see cref="Ink"/>.</summary>
    internal void AddInk(SKRect pixels)
    {
        if (pixels.IsEmpty)
        {
            return;
        }

        Ink = Ink.IsEmpty ? pixels : SKRect.Union(Ink, pixels);
        if (IsInFloating)
        {
            FloatingInk.Add(pixels);
        }
    }

    /// <summary>Whether the widget being measured floats, or lies within one that does.</summary>
    internal bool IsInFloating { get; set; }

    /// <summary>Which widgets a drawing takes.</summary>
    internal Layers Layer { get; set; }

    /// <summary>Whether an area of the canvas meets any of the rectangles.</summary>
    public static bool Meets(IReadOnlyList<SKRectI> rects, SKRect area)
    {
        for (var i = 0; i < rects.Count; i++)
        {
            if (area.IntersectsWith(rects[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The area beyond which the pixels that changed are not worth finding, as drawing the whole canvas is as quick; none
    /// when zero.
    /// </summary>
    internal float DamageLimit { get; set; }

    /// <summary>
    /// Whether the pixels that changed surely cover more than <see cref="DamageLimit"/>, as one area of them does alone. What
    /// they span is no measure: a mark that pulses at the top of the screen and a board that moves far below it cover little
    /// of all that lies between them.
    /// </summary>
    internal bool IsOverLimit { get; private set; }

    internal void ClearDamage()
    {
        Changed.Clear();
        ChangedBeneath.Clear();
        FloatingInk.Clear();
        IsOverLimit = false;
    }

    internal void AddDamage(SKRect pixels)
    {
        // A widget that changed in place covers what it covered before.
        if (!pixels.IsEmpty && (Changed.Count == 0 || Changed[^1] != pixels))
        {
            Changed.Add(pixels);
            IsOverLimit |= DamageLimit > 0 && pixels.Width * pixels.Height > DamageLimit;
        }

        if (!IsInFloating && !pixels.IsEmpty && (ChangedBeneath.Count == 0 || ChangedBeneath[^1] != pixels))
        {
            ChangedBeneath.Add(pixels);
        }
    }

    /// <summary>Which widgets a drawing takes: all of them, or all but those that float.</summary>
    internal enum Layers
    {
        All,
        Beneath,
    }
}
