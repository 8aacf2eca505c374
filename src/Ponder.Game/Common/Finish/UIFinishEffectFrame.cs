using SkiaSharp;

namespace Ponder.UI.Common;

/// <summary>A gleam that crosses a finished picture. Lay it over the picture, and set its mask to the picture's outline.</summary>
public sealed class UIFinishEffectFrame : Component
{
    private const float Seconds = 0.8f;

    /// <summary>The two bands of the gleam, each a width and an opacity, and the distance of the thin one behind the wide one.</summary>
    private const float Wide = 72, Thin = 24, Behind = 76, WideAlpha = 0.6f, ThinAlpha = 0.4f;

    private float? _progress;

    public void Play() => this.Animate(Seconds, share => _progress = share < 1 ? share : null);

    /// <summary>
    /// Fills the mask with the bands rather than clipping their strokes to it: a clip to a detailed outline is drawn afresh
    /// in every frame, and costs far more than the fill.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        if (Mask is not { } mask)
        {
            base.Draw(painter);
        }
        else if (_progress is { } progress)
        {
            var (from, across) = Bands(progress);

            // A band's edges blend over a pixel, as a stroke's do.
            var behind = Behind * across.X;
            float[] stops = [-behind - (Thin / 2), -behind + (Thin / 2), -Wide / 2, Wide / 2];
            var (start, end) = (stops[0] - 1, stops[^1] + 1);

            // Only the slanted strip of the bands changes: the rest of the picture is left be.
            using var saved = painter.Save();
            var left = from.X + ((start - (Height * across.Y)) / across.X);
            painter.Clip(new Rect(left, 0, from.X + (end / across.X) - left, Height));
            if (!painter.Covers(mask.Bounds))
            {
                return;
            }

            var positions = stops.SelectMany(stop => (float[])[stop - 0.5f, stop + 0.5f]).Select(at => (at - start) / (end - start));
            var (clear, thin, wide) = (painter.Resolve(Color.White.WithAlpha(0)), painter.Resolve(Color.White.WithAlpha(ThinAlpha)), painter.Resolve(Color.White.WithAlpha(WideAlpha)));
            using var shader = SKShader.CreateLinearGradient(
                from + (across * start), from + (across * end), [clear, thin, thin, clear, clear, wide, wide, clear], [.. positions], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = painter.Antialias };
            painter.Canvas.DrawPath(mask, paint);
        }
    }

    protected override void DrawBackground(Painter painter)
    {
        if (_progress is not { } progress)
        {
            return;
        }

        painter.Clip(LocalBounds);
        var (slant, x) = (Height / 2, Bands(progress).From.X);
        painter.Line(new Vector2(x, 0), new Vector2(x - slant, Height), Color.White.WithAlpha(WideAlpha), Wide);
        painter.Line(new Vector2(x - Behind, 0), new Vector2(x - Behind - slant, Height), Color.White.WithAlpha(ThinAlpha), Thin);
    }

    /// <summary>Where the wide band's middle meets the top, and the unit step across the bands.</summary>
    private (Vector2 From, Vector2 Across) Bands(float progress)
    {
        var slant = Height / 2;
        var from = new Vector2(float.Lerp(-80, Width + slant + 120, progress), 0);
        return (from, Vector2.Normalize(new Vector2(Height, slant)));
    }
}
