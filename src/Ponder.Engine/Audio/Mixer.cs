namespace Ponder.Engine.Audio;

/// <summary>Sums everything that plays into one stereo stream. The audio device's thread may pull while the game plays.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Raised on the game's thread for every clip that starts on a channel that is not muted.</summary>
    public event Action<AudioClip>? Started;

    public static Mixer Current => Scope.Get<Mixer>();

    public bool IsIdle => !Any(_ => true);

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (!voice.Channel.IsPaused)
                {
                    voice.MixInto(stereo);
                }
            }

            _voices.RemoveAll(voice => voice.IsFinished);
        }

        foreach (ref var sample in stereo)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    /// <summary>Lets time pass unheard, for a host without an audio device.</summary>
    public void Skip(double seconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.Advance(voice.Channel.IsPaused ? 0 : seconds);
            }

            _voices.RemoveAll(voice => voice.IsFinished);
        }
    }

    /// <summary>
    /// Starts a voice. A full channel gives up its oldest voice of the lowest priority, unless that outranks the new one.
    /// </summary>
    internal void Start(Voice voice, int capacity)
    {
        lock (_lock)
        {
            var rivals = _voices.FindAll(other => other.Channel == voice.Channel);
            if (rivals.Count >= capacity && rivals.MinBy(other => other.Priority) is { } weakest)
            {
                if (weakest.Priority > voice.Priority)
                {
                    return;
                }

                _voices.Remove(weakest);
            }

            _voices.Add(voice);
        }

        if (!voice.Channel.Mute)
        {
            Started?.Invoke(voice.Clip);
        }
    }

    internal void Stop(Predicate<Voice> match)
    {
        lock (_lock)
        {
            _voices.RemoveAll(match);
        }
    }

    internal void SetRepeats(Voice voice, int repeats)
    {
        lock (_lock)
        {
            voice.Repeats = repeats;
        }
    }

    internal bool Any(Predicate<Voice> match)
    {
        lock (_lock)
        {
            return _voices.Exists(match);
        }
    }
}
