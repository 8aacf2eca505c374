/*
 * Gathers log entries and the frame rate and passes both to the on-screen view. LogHandler may run
 * on whatever thread logs, so it only queues the entry with its time; OnFrame later moves the
 * queue into Lines and then refreshes the view. The view and the log subscription are made only
 * when AllowDebugging is already true in OnCreate, so turning it on afterwards brings up no
 * console.
 */
using System.Collections.Concurrent;
using Ponder.UI.Debugging;

namespace Ponder;

/// <summary>The developers' console over the game: frame rate, log, facts about the machine, and a command field.</summary>
public sealed class Debugger : Actor
{
    // Worker threads log too.
    private readonly ConcurrentQueue<(LogEntry Entry, DateTime Time)> _arrived = [];
    private UIDebugger? _view;
    private int _frameNumber;
    private double _lastShowFPSTime;

    public bool AllowDebugging { get; set; } = true;

    public Func<string, bool>? gmInstructionHandleCallback { get; set; }

    public DebugLog Lines { get; } = new();

    public int Fps { get; private set; }

    public void RunCommand(string command)
    {
        if (gmInstructionHandleCallback is null)
        {
            Log.Info("No gm instruction callback was registered!");
        }
        else
        {
            gmInstructionHandleCallback(command);
        }
    }

    protected override void OnCreate()
    {
        KeepAcrossScenes();
        _lastShowFPSTime = Clock.RealTime;
        if (AllowDebugging)
        {
            Log.Written += LogHandler;
            _view = Stage.Root.Add(UIDebugger.Create(this));
        }
    }

    protected override void OnFrame()
    {
        // The view is null when debugging was off at creation; otherwise it is shown or hidden to
        // match the switch.
        _view?.Visible = AllowDebugging;
        if (!AllowDebugging)
        {
            return;
        }

        // The rate shown is that of a game that runs every frame.
        Schedule.Frame();
        _frameNumber++;
        var elapsed = Clock.RealTime - _lastShowFPSTime;
        if (elapsed >= 1)
        {
            // Dividing by the real time passed keeps a late update honest: 90 frames in 1.5
            // seconds give 60.
            Fps = (int)(_frameNumber / elapsed);
            (_frameNumber, _lastShowFPSTime) = (0, Clock.RealTime);
            _view?.ShowFps();
        }

        if (!_arrived.IsEmpty)
        {
            while (_arrived.TryDequeue(out var line))
            {
                Lines.Add(line.Entry, line.Time);
            }

            // One refresh follows the whole batch, because ShowLog copies the complete list.
            _view?.ShowLog();
        }
    }

    protected override void OnDestroy()
    {
        Log.Written -= LogHandler;
        _view?.Dispose();
    }

    private void LogHandler(LogEntry entry) => _arrived.Enqueue((entry, Clock.Now));
}
