namespace Ponder.Engine.Audio;

/// <summary>Short sounds, loaded ahead and played by id, of which at most <paramref name="capacity"/> sound at once.</summary>
public sealed class SoundPool(int capacity)
{
    /// <summary>The id of a sound that could not be loaded. Playing it does nothing.</summary>
    public const int None = 0;

    private readonly Mixer _mixer = Mixer.Current;
    private readonly AudioChannel _channel = new();
    private readonly Dictionary<int, AudioClip> _clips = [];
    private int _lastId;

    /// <summary>Loads the clip at a resource path and answers its id.</summary>
    public int Load(string path)
    {
        if (AudioClip.Load(path) is not { } clip)
        {
            Log.Warn($"@SoundPool cannot load {path}");
            return None;
        }

        _clips[++_lastId] = clip;
        return _lastId;
    }

    /// <summary>Plays a sound, and then <paramref name="loop"/> more times; with -1, until it is unloaded.</summary>
    public void Play(int id, float leftVolume = 1, float rightVolume = 1, int priority = 0, int loop = 0, float rate = 1)
    {
        if (_clips.TryGetValue(id, out var clip))
        {
            var voice = new Voice(clip, _channel)
            {
                Left = leftVolume,
                Right = rightVolume,
                Priority = priority,
                Repeats = loop,
                Rate = rate,
            };
            _mixer.Start(voice, capacity);
        }
    }

    /// <summary>Frees an id. Its loops end; a single playing rings out, since cutting it short would click.</summary>
    public void Unload(int id)
    {
        if (_clips.Remove(id, out var clip))
        {
            _mixer.Stop(voice => voice.Channel == _channel && voice.Clip == clip && voice.Repeats != 0);
        }
    }
}
