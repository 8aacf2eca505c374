namespace Ponder.UI.Common;

/// <summary>A gleam that crosses a finished picture. Lay it over the picture, and set its mask to the picture's outline.</summary>
public sealed class UIFinishEffectFrame : Component
{
    private const float Seconds = 0.8f;

    private float? _progress;

    public void Play() => this.Animate(Seconds, share => _progress = share < 1 ? share : null);

    protected override void DrawBackground(Painter painter)
    {
        if (_progress is not { } progress)
        {
            return;
        }

        painter.Clip(LocalBounds);
        var slant = Height / 2;
        var x = float.Lerp(-80, Width + slant + 120, progress);
        painter.Line(new Vector2(x, 0), new Vector2(x - slant, Height), Color.White.WithAlpha(0.6f), 72);
        painter.Line(new Vector2(x - 76, 0), new Vector2(x - 76 - slant, Height), Color.White.WithAlpha(0.4f), 24);
    }
}
