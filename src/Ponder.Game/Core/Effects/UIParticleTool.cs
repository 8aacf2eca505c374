namespace Ponder;

/// <summary>Shows an effect in one call.</summary>
public static class UIParticleTool
{
    public const string CONFETTI = "Prefabs/Settle_caidai";
    public const string RING = "Prefabs/FX/Ring";
    public const string SPARKLE = "Prefabs/FX/Sparkle";
    public const string TRAIL = "Prefabs/FX/Trail";

    /// <summary>Plays the effect at a resource path once; a missing one is only warned of.</summary>
    public static UIParticle? Play(string path, Component parent, Vector2 position, Color? tint = null)
    {
        var particle = AssetManager.Load<ParticleEffect>(path) is { } effect ? PlayParticle(effect, parent, position) : null;
        particle?.Particles.Tint = tint;
        return particle;
    }

    /// <summary>Plays an effect in a parent: on top, unless <paramref name="childIndex"/> is 0 or more.</summary>
    public static UIParticle PlayParticle(
        ParticleEffect prefabs,
        Component parent,
        Vector2 position,
        bool autoDestroy = true,
        int childIndex = -1,
        Action? onPlayComplete = null,
        bool needZoom = true)
    {
        var particle = new UIParticle(prefabs, autoPlay: true, needZoom) { Position = position };
        if (autoDestroy)
        {
            particle.onPlayComplete += particle.Dispose;
        }

        particle.onPlayComplete += onPlayComplete;
        return parent.Insert(childIndex >= 0 ? childIndex : parent.Children.Count, particle);
    }

    /// <summary>Plays an effect over the whole screen.</summary>
    public static UIParticle PlayParticle(
        ParticleEffect prefabs, Vector2 position, Action? onPlayComplete = null, bool needZoom = true) =>
        PlayParticle(prefabs, Stage.Root, position, onPlayComplete: onPlayComplete, needZoom: needZoom);

    /// <summary>Flies an effect on a curve through stage points, with <paramref name="smooth"/> steps between each two.</summary>
    public static Tween? FlyParticle(
        ParticleEffect prefabs,
        IReadOnlyList<Vector2> lstPaths,
        float duration,
        Component? parent = null,
        Action? onPlayComplete = null,
        Ease ease = Ease.Linear,
        int smooth = 10)
    {
        if (lstPaths.Count == 0)
        {
            Log.Error("@UIParticalTool fly ptah must more than 1 position!");
            return null;
        }

        var particle = (parent ?? Stage.Root).Add(new UIParticle(prefabs));
        void MoveTo(Vector2 point) => particle.Particles.Origin = particle.FromStage(point);

        MoveTo(lstPaths[0]);
        return Tweens.Along(lstPaths.Count == 2 ? lstPaths : Curves.Smooth(lstPaths, smooth), duration, MoveTo)
            .SetEase(ease)
            .SetOwner(particle)
            .OnComplete(() =>
            {
                particle.Dispose();
                onPlayComplete?.Invoke();
            });
    }
}
