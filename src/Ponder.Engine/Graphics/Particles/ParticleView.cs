namespace Ponder.Engine.Graphics;

/// <summary>Plays an effect around the widget's position, while it is on the stage. The pointer passes through.</summary>
public class ParticleView : Widget
{
    public ParticleView(ParticleEffect effect)
    {
        Particles = new(effect);
        Touchable = false;
        Ticked += Advance;
    }

    /// <summary>Raised when the effect has run its length or, after a stop, when its last particle goes.</summary>
    public event Action? Ended;

    public ParticleSystem Particles { get; }

    public void Play()
    {
        Particles.Play();
        Invalidate();
        Schedule.Frame();
    }

    public void Stop() => Particles.Stop();

    protected override void Draw(Painter painter) => Particles.Draw(painter);

    protected internal override void DrawMargins(Painter painter, Rect reach) => Particles.Draw(painter);

    /// <summary>A hidden view is switched off: its effect stands still, and asks for no frames, until it is shown again.</summary>
    private void Advance()
    {
        if (!Particles.IsPlaying || !Visible)
        {
            return;
        }

        Schedule.Frame();
        var hadParticles = Particles.Count > 0;
        Particles.Advance(Clock.Delta);
        if (Clock.Delta > 0 && (hadParticles || Particles.Count > 0))
        {
            Invalidate();
            if (ReachesMargins)
            {
                InvalidateMargins();
            }
        }

        if (!Particles.IsPlaying)
        {
            Ended?.Invoke();
        }
    }
}
