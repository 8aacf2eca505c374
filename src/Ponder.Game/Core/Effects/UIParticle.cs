namespace Ponder;

/// <summary>An effect among the widgets. Templates are in pixels; without <c>needZoom</c> it suits a parent in world units.</summary>
public sealed class UIParticle : ParticleView
{
    public UIParticle(ParticleEffect prefabs, bool autoPlay = true, bool needZoom = true)
        : base(prefabs)
    {
        if (!needZoom)
        {
            (ScaleX, ScaleY) = (1 / Camera.PixelsPerUnit, -1 / Camera.PixelsPerUnit);
        }

        this.autoPlay = autoPlay;
    }

    public event Action? onPlayComplete
    {
        add => Ended += value;
        remove => Ended -= value;
    }

    public bool autoPlay
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Play();
            }
            else
            {
                Stop();
            }
        }
    }

    public void SetScaleLength(float length) => Particles.LengthScale = length;
}
