using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>Feeds the mixer to the speakers. Without any, sounds run their course unheard.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>After this much silence the stream is paused, so that a game at rest mixes nothing.</summary>
    private const float LingerSeconds = 3;

    private const int BufferSamples = 2048;

    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _handle;
    private float _silence;
    private bool _isRunning;

    public AudioDevice(Mixer mixer)
    {
        _mixer = mixer;
        _handle = new GCHandle<Mixer>(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && !IsAlsaWithoutCard)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_handle));
        }

        if (_stream is null)
        {
            Log.Info("@AudioDevice none could be opened: playing silently");
        }
    }

    /// <summary>ALSA, SDL's last resort on Linux, would fill the terminal with complaints before it gave up.</summary>
    private static bool IsAlsaWithoutCard => SDL_GetCurrentAudioDriver() == "alsa" && !Directory.Exists("/dev/snd");

    /// <summary>Seconds until an update is due to pause a stream that has been silent long enough.</summary>
    public double SecondsUntilDue => _isRunning ? LingerSeconds - _silence + 0.01 : double.PositiveInfinity;

    /// <summary>Call once a frame.</summary>
    public void Update(float seconds)
    {
        if (_stream is null)
        {
            _mixer.Skip(seconds);
        }
        else if (!_mixer.IsIdle)
        {
            _silence = 0;
            _isRunning = _isRunning || SDL_ResumeAudioStreamDevice(_stream);
        }
        else if ((_silence += seconds) > LingerSeconds)
        {
            Suspend();
        }
    }

    /// <summary>Stops the stream until an update finds something to play.</summary>
    public void Suspend()
    {
        if (_isRunning)
        {
            SDL_PauseAudioStreamDevice(_stream);
            _isRunning = false;
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _handle.Dispose();
    }

    /// <summary>Runs on the device's thread whenever it wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var buffer = stackalloc float[BufferSamples];
        for (var left = neededBytes / (2 * sizeof(float)) * 2; left > 0; left -= BufferSamples)
        {
            var count = Math.Min(left, BufferSamples);
            mixer.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
