namespace Ponder.Engine.Graphics;

/// <summary>One playing of an effect: the particles that it has in the air.</summary>
public sealed class ParticleSystem(ParticleEffect effect)
{
    private readonly List<Particle> _particles = [];
    private double _time;
    private bool _isEmitting;

    public ParticleEffect Effect => effect;

    /// <summary>Where new particles appear. Those in the air do not follow it, so moving it leaves a trail.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>A colour for every particle, in place of the template's.</summary>
    public Color? Tint { get; set; }

    /// <summary>Stretches strips.</summary>
    public float LengthScale { get; set; } = 1;

    public int Count => _particles.Count;

    public bool IsPlaying => _isEmitting || Count > 0;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        _particles.Clear();
        _time = 0;
        _isEmitting = true;
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => _isEmitting = false;

    public void Advance(float seconds)
    {
        var before = _time;
        _time += seconds;
        if (_isEmitting && seconds > 0)
        {
            var length = 0f;
            for (var i = 0; i < effect.Emitters.Count; i++)
            {
                Emit(effect.Emitters[i], before);
                length = Math.Max(length, effect.Emitters[i].Length);
            }

            _isEmitting = _time < length;
        }

        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            if (!_particles[i].IsGone(_time))
            {
                _particles[kept++] = _particles[i];
            }
        }

        _particles.RemoveRange(kept, Count - kept);
    }

    public void Draw(Painter painter)
    {
        foreach (var particle in _particles)
        {
            particle.Draw(painter, _time, Tint, LengthScale);
        }
    }

    private void Emit(Emitter emitter, double since)
    {
        for (var number = since > 0 ? emitter.EmittedBy(since) : 0; number < emitter.EmittedBy(_time); number++)
        {
            var born = emitter.Delay + (number < emitter.Burst ? 0 : (number - emitter.Burst + 1) / (double)emitter.Rate);
            _particles.Add(new(emitter, Origin, number, born));
        }
    }
}
