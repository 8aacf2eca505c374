using System.Runtime.CompilerServices;

namespace Ponder.Workshop;

/// <summary>The real game without a window. Time passes only when it is told to, and nothing is drawn unless asked for.</summary>
/// <remarks>
/// While it runs, the game's static classes and singletons can be used directly by the code that started it.
/// Any logged error that was not expected fails the next frame, or the disposal, with a <see cref="PlayException"/>.
/// </remarks>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly GameOptions _options;
    private Scope _scope = null!;

    private HeadlessGame(GameOptions options)
    {
        _options = options;
        Save = options.Save ?? new MemorySave();
        Host = new HeadlessHost(new Random(options.Seed));
        Now = options.Now ?? Now;
    }

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    public HeadlessHost Host { get; }

    public ISave Save { get; }

    /// <summary>The date and time in UTC. Setting it moves the calendar only: no frame runs.</summary>
    public DateTime Now
    {
        get => Host.Time.UtcNow;
        set => Host.Time.UtcNow = value;
    }

    /// <summary>The resource paths of the sounds heard so far, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Starts the game as a new player would find it, on the lobby.</summary>
    public static HeadlessGame Start(GameOptions? options = null)
    {
        var game = new HeadlessGame(options ?? new GameOptions());
        game.Launch(game._options.Prepare);
        return game;
    }

    /// <summary>Starts the game after <paramref name="prepare"/> has set up the save or the resources.</summary>
    public static HeadlessGame Start(Action<HeadlessGame> prepare) => Start(new GameOptions { Prepare = prepare });

    /// <summary>Starts the engine alone, with an empty screen.</summary>
    public static HeadlessGame StartBare() => Start(new GameOptions { Bare = true });

    /// <summary>Runs frames at the game's frame rate.</summary>
    public void Step(int frames = 1)
    {
        _scope.Enter();
        for (var i = 0; i < frames; i++)
        {
            RunFrame(1f / App.FrameRate);
        }
    }

    /// <summary>Runs one frame of a chosen length.</summary>
    public void RunFrame(float seconds)
    {
        _scope.Enter();
        FrameStarting?.Invoke();
        Host.Time.Advance(TimeSpan.FromSeconds(seconds));
        App.Frame(seconds);
        Mixer.Current.Skip(seconds);
        Prefs.Commit();
        FrameEnded?.Invoke();
        ThrowOnErrors();
    }

    /// <summary>
    /// Lets at least this much time pass, running the frames that the window would: one when something is due, at most
    /// at the game's frame rate.
    /// </summary>
    public void Advance(double seconds)
    {
        _scope.Enter();
        var end = Clock.RealTime + seconds;
        while (Clock.RealTime < end)
        {
            RunDueFrame(end);
        }
    }

    /// <summary>
    /// Runs frames until the condition holds, and fails if it still does not after <paramref name="seconds"/> of game
    /// time.
    /// </summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        _scope.Enter();
        var end = Clock.RealTime + seconds;
        while (!condition())
        {
            if (Clock.RealTime >= end)
            {
                throw new PlayException($"Waited {seconds} s in vain for: {what}");
            }

            RunDueFrame(end);
        }
    }

    /// <summary>Runs the next frame that the game asks for, or one at <paramref name="end"/> if it asks for none before.</summary>
    private void RunDueFrame(double end)
    {
        var period = 1.0 / App.FrameRate;
        var due = Math.Max(period, Schedule.SecondsUntilDue());
        RunFrame((float)Math.Min(due, Math.Max(period, end - Clock.RealTime)));
    }

    /// <summary>Minimises the window.</summary>
    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Quits and starts again on the same save; <paramref name="prepare"/> runs just before the new start-up.</summary>
    public void Restart(Action<HeadlessGame>? prepare = null)
    {
        Quit();
        ThrowOnErrors();
        Launch(prepare);
    }

    /// <summary>
    /// Dies as a killed process does, with no quit and with the writes of the frame in progress lost, and starts again on the
    /// same save.
    /// </summary>
    public void Crash(Action<HeadlessGame>? prepare = null)
    {
        _scope.Dispose();
        ThrowOnErrors();
        Launch(prepare);
    }

    public void Dispose()
    {
        Quit();
        Host.DeleteData();
        ThrowOnErrors();
    }

    private void Launch(Action<HeadlessGame>? prepare)
    {
        _scope = Scope.Create();
        Scope.Set<IHost>(Host);
        Log.Written += Record;
        Mixer.Current.Started += clip => Sounds.Add(clip.Name);
        foreach (var (path, text) in _options.Resources)
        {
            if (text is null)
            {
                Resources.Hide(path);
            }
            else
            {
                Resources.Overlay(path, text);
            }
        }

        Prefs.Open(Save);
        prepare?.Invoke(this);
        if (!_options.Bare)
        {
            Boot.Start();
            WaitUntil(() => !_options.WaitForLobby || Shortcuts.IsLobbyReady, what: "the lobby");
        }
    }

    private void SetPaused(bool paused)
    {
        _scope.Enter();
        App.Focus(!paused);
        App.Pause(paused);
        Prefs.Commit(force: true);
        ThrowOnErrors();
    }

    private void Quit()
    {
        _scope.Enter();
        App.Shutdown();
        Prefs.Commit(force: true);
        _scope.Dispose();
    }
}
