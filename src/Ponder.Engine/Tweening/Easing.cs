namespace Ponder.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 at 0 and 1 at 1, possibly beyond in between.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Each family is listed as In, Out, InOut, and the last two are mirror images of the first.
        var variant = (int)(ease - Ease.SineIn) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.QuadIn => t * t,
        Ease.CubicIn => t * t * t,
        Ease.QuartIn => t * t * t * t,
        Ease.ExpoIn => MathF.Pow(2, 10 * (t - 1)),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.ElasticIn => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.BounceIn => 1 - Fall(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    /// <summary>A drop and three rebounds, each a quarter as high as the one before.</summary>
    private static float Fall(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
