/*
 * Checks what the mixer puts out, sample by sample, for clips played through channels and a sound
 * pool, and compares the shipped sounds with freshly synthesised ones. Each test runs in a bare
 * headless game that supplies the current mixer. Mixing moves playback on, so successive `Hear`
 * calls continue where the last one stopped.
 */
namespace Ponder.Tests;

public sealed class MixerTests : IDisposable
{
    private static readonly AudioClip Ramp = new("ramp", Mixer.SampleRate, [0.1f, 0.2f, 0.3f, 0.4f]);

    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OneShotsAddUpAndALoopReplacesTheLast()
    {
        var channel = new AudioChannel();
        channel.PlayOneShot(Ramp);
        channel.PlayOneShot(Ramp, volume: 0.5f);
        // The two shots sum to 1.5 times the ramp, so 0.1 becomes 0.15, and silence follows the
        // fourth sample.
        Assert.Equal([0.15, 0.3, 0.45, 0.6, 0], Hear(5));
        Assert.False(channel.IsPlaying);

        (channel.Clip, channel.Loop) = (Ramp, true);
        channel.Play();
        channel.Play();
        Assert.Equal([0.1, 0.2, 0.3, 0.4, 0.1], Hear(5));
        channel.Loop = false;
        // Five looped frames left the position on the second sample, so the ending loop plays 0.2
        // first.
        Assert.Equal([0.2, 0.3, 0.4, 0], Hear(4));
    }

    [Fact]
    public void MutePlaysOnPauseWaitsAndPitchResamples()
    {
        var channel = new AudioChannel { Clip = Ramp, Mute = true };
        channel.Play();
        Assert.Equal([0], Hear(1));
        channel.Mute = false;
        channel.Pause();
        Assert.Equal([0, 0], Hear(2));
        channel.Resume();
        channel.Pitch = 0.5f;
        // The muted frame used up 0.1 and the paused ones nothing; half pitch then interpolates
        // 0.25 between 0.2 and 0.3.
        Assert.Equal([0.2, 0.25, 0.3], Hear(3));
    }

    [Fact]
    public void AFullPoolGivesWayOnlyToEqualOrHigherPriority()
    {
        Resources.Overlay("ramp", Wav.Encode(Ramp));
        var pool = new SoundPool(capacity: 1);
        var id = pool.Load("ramp");
        pool.Play(id, priority: 1, loop: -1);
        pool.Play(id, leftVolume: 0.5f, priority: 0);
        // Mixing in the refused sound would give 0.15, and letting it take over 0.05.
        Assert.Equal([0.1], Hear(1));
        pool.Play(id, leftVolume: 2, priority: 1, loop: -1);
        Assert.Equal([0.2], Hear(1));

        pool.Unload(id);
        pool.Play(id);
        pool.Play(pool.Load("missing"));
        Assert.True(Mixer.Current.IsIdle);
    }

    [Fact]
    public void ACutShortFileIsAnErrorNotACrash()
    {
        Resources.Overlay("cut", Wav.Encode(Ramp)[..^3]);
        _game.ExpectError("cut short", () => Assert.Null(AudioClip.Load("cut")));
    }

    [Fact]
    public void TheShippedSoundsAreTheSynthesisedOnesSoftAndWithoutClicks() => Assert.All(SoundBank.All, sound =>
    {
        var made = Synthesizer.Render(sound);
        var shipped = AudioClip.Load(made.Name)!.Samples.ToArray();
        Assert.Equal(made.Samples.ToArray(), shipped, (a, b) => Math.Abs(a - b) < 0.0001f);
        Assert.InRange(shipped.Max(Math.Abs), 0.1f, 0.7f);
        Assert.InRange(shipped[..4].Concat(shipped[^4..]).Max(Math.Abs), 0, 0.002f);
    });

    private static double[] Hear(int frames)
    {
        var stereo = new float[2 * frames];
        Mixer.Current.Mix(stereo);
        // Samples are interleaved in pairs, so this keeps the left one, rounded to hide float
        // error.
        return [.. stereo.Chunk(2).Select(frame => Math.Round(frame[0], 3))];
    }
}
