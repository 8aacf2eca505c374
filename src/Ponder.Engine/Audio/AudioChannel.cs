namespace Ponder.Engine.Audio;

/// <summary>Plays one clip of its own, once or in a loop, and one-shots on top of it, all at one volume and pitch.</summary>
public sealed class AudioChannel
{
    private const int Capacity = 32;

    private readonly Mixer _mixer = Mixer.Current;
    private Voice? _main;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Clip"/> starts again at its end. Takes effect also while it plays.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (_main is not null)
            {
                _mixer.SetRepeats(_main, value ? Voice.Forever : 0);
            }
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>A muted channel plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>The playback speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && _mixer.Any(voice => voice.Channel == this);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip that played before.</summary>
    public void Play()
    {
        _mixer.Stop(voice => voice == _main);
        IsPaused = false;
        if (Clip is not null)
        {
            _main = new Voice(Clip, this) { Repeats = Loop ? Voice.Forever : 0, Priority = 1 };
            _mixer.Start(_main, Capacity);
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) =>
        _mixer.Start(new Voice(clip, this) { Left = volume, Right = volume }, Capacity);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        _mixer.Stop(voice => voice.Channel == this);
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;
}
