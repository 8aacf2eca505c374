namespace Ponder.Engine.Audio;

/// <summary>A mono sound held in memory, as samples from -1 to 1.</summary>
public sealed class AudioClip(string name, int sampleRate, float[] samples)
{
    /// <summary>The resource path that the clip came from.</summary>
    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / SampleRate;

    /// <summary>The clip at a resource path, decoded once; null when it is missing or, with a logged error, unreadable.</summary>
    public static AudioClip? Load(string path)
    {
        var clips = Scope.Get<Cache>().Clips;
        if (clips.TryGetValue(path, out var clip))
        {
            return clip;
        }

        try
        {
            return Resources.Bytes(path) is { } bytes ? clips[path] = Wav.Decode(path, bytes) : null;
        }
        catch (InvalidDataException e)
        {
            Log.Error($"@AudioClip cannot read {path}: {e.Message}");
            return null;
        }
    }

    private sealed class Cache
    {
        public Dictionary<string, AudioClip> Clips { get; } = [];
    }
}
