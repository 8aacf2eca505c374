namespace Ponder.Engine.Audio;

/// <summary>One playing of a clip. It belongs to the mixer, and is touched only under the mixer's lock.</summary>
internal sealed class Voice(AudioClip clip, AudioChannel channel)
{
    public const int Forever = -1;

    private double _position;

    public AudioClip Clip => clip;

    public AudioChannel Channel => channel;

    public float Left { get; init; } = 1;

    public float Right { get; init; } = 1;

    public float Rate { get; init; } = 1;

    public int Priority { get; init; }

    /// <summary>How often the clip starts again after its end, or <see cref="Forever"/>.</summary>
    public int Repeats { get; set; }

    public bool IsFinished => _position >= clip.Samples.Length;

    /// <summary>Adds the next stretch of the clip to interleaved stereo samples.</summary>
    public void MixInto(Span<float> stereo)
    {
        var samples = clip.Samples;
        var gain = channel.Mute ? 0 : channel.Volume;
        for (var i = 0; i + 1 < stereo.Length && !IsFinished; i += 2)
        {
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : 0;
            var sample = gain * float.Lerp(samples[index], next, (float)(_position - index));
            stereo[i] += Left * sample;
            stereo[i + 1] += Right * sample;
            Advance(1.0 / Mixer.SampleRate);
        }
    }

    public void Advance(double seconds)
    {
        _position += seconds * clip.SampleRate * Math.Max(0, Rate * channel.Pitch);
        while (IsFinished && Repeats != 0 && clip.Samples.Length > 0)
        {
            _position -= clip.Samples.Length;
            Repeats = Math.Max(Forever, Repeats - 1);
        }
    }
}
