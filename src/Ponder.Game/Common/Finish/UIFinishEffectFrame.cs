namespace Ponder.UI.Common;

/// <summary>A gleam that crosses a finished picture. Lay it over the picture, and set its mask to the picture's outline.</summary>
public sealed class UIFinishEffectFrame : Component
{
    private const float Seconds = 0.8f;

    /// <summary>How far beyond its edge a smoothed shape may tint a pixel.</summary>
    private const float Smoothing = 2;

    /// <summary>The two bands of the gleam: how far each trails the first, its width and its opacity.</summary>
    private static readonly (float Behind, float Width, float Alpha)[] Bands = [(0, 72, 0.6f), (76, 24, 0.4f)];

    private float? _progress;

    public void Play() => this.Animate(Seconds, share => _progress = share < 1 ? share : null);

    /// <summary>
    /// Draws nothing between gleams, and the bands within their slanted strip alone. The clip to the mask is made anew in
    /// every frame and costs by the area that it spans, so it is made there only; the bands are drawn in plain colours,
    /// which cost far less for each pixel than a gradient that shades them.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        if (_progress is not { } progress)
        {
            return;
        }

        // Each band runs from the top down to the left, and its round ends reach no further across than its width.
        var (slant, x) = (Height / 2, float.Lerp(-80, Width + (Height / 2) + 120, progress));
        var strip = Bands
            .Select(band => Rect.Enclosing(new(x - band.Behind - slant, 0), new(x - band.Behind, Height)).Inflate((band.Width / 2) + Smoothing))
            .Aggregate((all, next) => all.Union(next));
        painter.Clip(LocalBounds);
        painter.Clip(strip);
        if (Mask is { } mask)
        {
            painter.Clip(mask);
        }

        foreach (var (behind, width, alpha) in Bands)
        {
            painter.Line(new Vector2(x - behind, 0), new Vector2(x - behind - slant, Height), Color.White.WithAlpha(alpha), width);
        }
    }
}
