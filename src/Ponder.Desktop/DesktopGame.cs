using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ponder.Desktop;

/// <summary>Runs the game in a real window.</summary>
public static class DesktopGame
{
    /// <summary>How long the game has had no frame before input comes, for the input to count as coming to a still game.</summary>
    private const double StillSeconds = 0.5;

    /// <summary>Opens the save and the window, calls <paramref name="start"/>, and runs frames until the game quits.</summary>
    /// <returns>The exit code: 1, after one line on standard error, when the game cannot start.</returns>
    public static int Run(string dataDirectory, Action start)
    {
        if (!Directory.Exists(Resources.Root))
        {
            return Refuse($"the folder {Resources.Root} is missing");
        }

        try
        {
            using var display = new Display();
            using var save = new SaveFile(dataDirectory);
            using var window = new GameWindow();
            using var scope = Scope.Create();
            var host = Scope.Set<IHost>(new SdlHost(window, Path.GetFullPath(dataDirectory)));
            Log.Written += new LogFile(host.DataDirectory).Write;
            Prefs.Open(save);

            start();
            Loop(window);
            App.Shutdown();
            Prefs.Commit(force: true);
            return 0;
        }
        catch (DisplayException e)
        {
            return Refuse(e.Message);
        }
        catch (SaveInUseException)
        {
            return Refuse($"another copy is already running on {dataDirectory}");
        }
    }

    private static void Loop(GameWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var events = new EventPump(window);
        var meter = FrameMeter.IfWanted();

        // The first picture goes up before the audio device, which can be slow to answer, is asked for.
        var last = Stopwatch.GetTimestamp();
        var previous = last;
        RunFrame(window, seconds: 0);
        Log.Info("@DesktopGame first frame");
        using var audio = new AudioDevice(Mixer.Current);

        // What a closed level freed is given back once the screen after it rests, so that no frame waits for it.
        var level = Level();
        var isTrimDue = false;
        var isLost = false;
        while (!App.IsQuitting)
        {
            // Nothing runs until something is due or an event comes, and then no sooner than the frame rate allows.
            var due = Math.Min(Schedule.SecondsUntilDue(), audio.SecondsUntilDue);
            events.WaitForFrame(previous, last, TimeSpan.FromSeconds(1.0 / App.FrameRate), due);
            WatchWindow(ref isLost);
            if (events.IsMinimized)
            {
                audio.Suspend();
                Prefs.Commit(force: true);
                events.WaitUntilRestored();
            }

            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            (previous, last) = (last, now);
            var inputAge = events.TakeInputAge();
            if (RunFrame(window, seconds))
            {
                // A frame that answers input counts from the input's arrival, one that moves by itself from its start.
                meter?.Add(TimeSpan.FromSeconds(inputAge ?? 0) + Stopwatch.GetElapsedTime(now), afterStill: seconds - inputAge >= StillSeconds);
            }
            else if (isTrimDue)
            {
                Stage.Root.ReleaseScratch();
                NativeHeap.Trim();
                isTrimDue = false;
            }

            if (Level() is var shown && shown != level)
            {
                isTrimDue |= level is not null;
                level = shown;
            }

            audio.Update(seconds);
        }

        meter?.ReportAnswers();
    }

    /// <summary>Quits when the window was destroyed from outside, as when it is closed.</summary>
    private static void WatchWindow(ref bool isLost)
    {
        var (errors, last) = X11Guard.TakeErrors();
        if (X11Guard.IsWindowLost && !isLost)
        {
            isLost = true;
            Log.Warn("@DesktopGame the window was destroyed from outside: quitting");
            App.Quit();
        }
        else if (errors > 0 && !isLost)
        {
            Log.Warn($"@DesktopGame passed over {errors} errors of the X server, the last {last}");
        }
    }

    private static PuzzleWindow? Level()
    {
        var windows = WindowManager.Windows;
        for (var i = 0; i < windows.Count; i++)
        {
            if (windows[i] is PuzzleWindow level)
            {
                return level;
            }
        }

        return null;
    }

    /// <summary>Answers whether the picture changed.</summary>
    private static bool RunFrame(GameWindow window, float seconds)
    {
        App.Guard(seconds, App.Frame);
        Prefs.Commit();
        var changed = Stage.Root.IsDirty;
        App.Guard(window, static window => window.Refresh());
        return changed;
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        EventPump.PostQuit();
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"ponder: {reason}");
        return 1;
    }
}
