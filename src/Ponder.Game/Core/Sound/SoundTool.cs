/*
 * Plays sound over three routes: a music channel, an effects channel and a pool for short sounds
 * loaded in advance. The player's mute choices are kept in the preferences, read back by the
 * constructor and announced to listeners when music or effects change. Music can also be silenced
 * for a time by an ad or a loss of focus, and those two causes are neither stored nor announced.
 * Pooled sounds bypass the effects channel, so they have their own mute check.
 */
namespace Ponder;

/// <summary>Plays music, effects and pooled sounds, and keeps the player's choices about them.</summary>
public sealed class SoundTool : ModelBase
{
    public const string PREFS_KEY_SFX_MUTE = "sfx_mute";
    public const string PREFS_KEY_MUSIC_MUTE = "music_mute";
    /// <summary>
    /// Stores 1 when vibration is off, like the two mute keys above, although the key reads
    /// "vibrate".
    /// </summary>
    public const string PREFS_KEY_VIBRATE_MUTE = "vibrate";

    private const int PoolCapacity = 5;

    private readonly AudioChannel _asMusic = new();
    private readonly AudioChannel _asSfx = new();
    private readonly SoundPool _pool = new(PoolCapacity);
    private bool _musicAdMute;
    private bool _musicFocusMute;

    public SoundTool()
    {
        // Going through the setters also applies the choice to the channel; they write the value
        // back and announce it. Any stored number other than 1 counts as not muted.
        SetSfxMute(Prefs.GetInt(PREFS_KEY_SFX_MUTE) == 1);
        SetMusicMute(Prefs.GetInt(PREFS_KEY_MUSIC_MUTE) == 1);
        vibrateMute = Prefs.GetInt(PREFS_KEY_VIBRATE_MUTE) == 1;
    }

    public static SoundTool inst => Scope.Get<SoundTool>();

    public bool sfxMute { get; private set; }

    public bool musicMute { get; private set; }

    public bool vibrateMute { get; private set; }

    /// <summary>Whether the music channel is silent now, for whatever cause.</summary>
    public bool IsMusicSilenced => _asMusic.Mute;

    /// <summary>The playback speed of both channels.</summary>
    public float timeScale
    {
        // Pooled sounds are not affected; they take their rate from PlaySound.
        set => _asMusic.Pitch = _asSfx.Pitch = value;
    }

    public void PlaySoundEffect(string path, bool loop = false)
    {
        // Checked before loading, so that a muted effect costs no load. The overload checks again
        // for callers that bring their own clip.
        if (!sfxMute)
        {
            PlaySoundEffect(AssetManager.Load<AudioClip>(path), loop);
        }
    }

    /// <summary>Plays over whatever is playing; a loop takes the place of the previous loop.</summary>
    public void PlaySoundEffect(AudioClip? clip, bool loop = false)
    {
        if (sfxMute || clip is null)
        {
            return;
        }

        if (loop)
        {
            Loop(_asSfx, clip);
        }
        else
        {
            _asSfx.PlayOneShot(clip);
        }
    }

    public void StopSoundEffect() => _asSfx.Stop();

    /// <summary>Starts a loop on the effects channel once its clip has loaded.</summary>
    public AudioChannel LoopSound(string path)
    {
        // The channel is returned before the clip starts, since the load calls back in a later
        // frame. It is the shared effects channel, so what a caller sets on it affects other
        // effects too.
        AssetManager.LoadResource<AudioClip>(path, clip => Loop(_asSfx, clip), isAysnc: true);
        return _asSfx;
    }

    public void CloseSound()
    {
        // Clears the loop flag as well, which StopSoundEffect leaves set.
        _asSfx.Loop = false;
        _asSfx.Stop();
    }

    public bool SoundPlaying() => _asSfx.IsPlaying;

    public void PlayBGM(string path, float volume = 1, bool isAysnc = false) =>
        AssetManager.LoadResource<AudioClip>(path, clip => PlayBGM(clip, volume), isAysnc);

    public void PlayBGM(AudioClip? clip, float volume = 1)
    {
        // A clip that failed to load leaves the current music playing.
        if (clip is not null)
        {
            _asMusic.Volume = volume;
            Loop(_asMusic, clip);
        }
    }

    public void StopBGM() => _asMusic.Stop();

    public void PauseBGM() => _asMusic.Pause();

    public void UnPauseBGM() => _asMusic.Resume();

    /// <summary>Loads a short sound into the pool and answers its id.</summary>
    public int LoadSound(string soundName) => _pool.Load(soundName);

    public void PlaySound(int soundId, float volume = 1) => PlaySound(soundId, volume, volume, priority: 0, loop: 0, rate: 1);

    public void PlaySound(int soundId, float leftVolume, float rightVolume, int priority, int loop, float rate)
    {
        // The effects channel's Mute does not reach the pool, so a muted sound must be stopped
        // here.
        if (!sfxMute)
        {
            _pool.Play(soundId, leftVolume, rightVolume, priority, loop, rate);
        }
    }

    public void UnloadSound(int soundId) => _pool.Unload(soundId);

    public void SetSfxMute(bool mute)
    {
        sfxMute = _asSfx.Mute = mute;
        Store(PREFS_KEY_SFX_MUTE, mute);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    public void SetMusicMute(bool mute)
    {
        musicMute = _asMusic.Mute = mute;
        Store(PREFS_KEY_MUSIC_MUTE, mute);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    public void SetMusicAdMute(bool mute)
    {
        _musicAdMute = mute;
        // Recomputed from all the causes, so that the end of an ad does not bring back music that
        // the player or a loss of focus still silences.
        _asMusic.Mute = HasCauseToSilenceMusic;
    }

    public void SetMusicFocusMute(bool mute)
    {
        _musicFocusMute = mute;
        _asMusic.Mute = HasCauseToSilenceMusic;
    }

    public void SetVibrateMute(bool mute)
    {
        vibrateMute = mute;
        Store(PREFS_KEY_VIBRATE_MUTE, mute);
    }

    public void SwitchSfxMute() => SetSfxMute(!sfxMute);

    public void SwitchMusicMute() => SetMusicMute(!musicMute);

    public void SwitchVibrateMute() => SetVibrateMute(!vibrateMute);

    public void SwitchMute()
    {
        // Each call raises its own MUTE_UPDATE, so listeners hear two.
        SwitchSfxMute();
        SwitchMusicMute();
    }

    /// <summary>Whether the player has switched off both music and effects.</summary>
    public bool IsMute() => musicMute && sfxMute;

    /// <summary>
    /// Unlike IsMute, one cause is enough, and an ad or a loss of focus counts.
    /// </summary>
    public bool IsAnyMute() => sfxMute || HasCauseToSilenceMusic;

    private bool HasCauseToSilenceMusic => musicMute || _musicAdMute || _musicFocusMute;

    private static void Store(string key, bool mute) => Prefs.SetInt(key, mute ? 1 : 0);

    /// <summary>
    /// The channel holds one clip, so a new loop replaces the last; clip and flag are set before
    /// Play so that it starts with both.
    /// </summary>
    private static void Loop(AudioChannel channel, AudioClip? clip)
    {
        channel.Clip = clip;
        channel.Loop = true;
        channel.Play();
    }
}
