namespace Ponder.Engine.Runtime;

/// <summary>Work that goes on across frames, written as an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame;

    internal Routine(IEnumerable<Wait> steps, object? owner) => (_steps, Owner) = (steps.GetEnumerator(), owner);

    public bool IsRunning { get; private set; } = true;

    internal object? Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Seconds of real time until the routine's wait may be over.</summary>
    internal double SecondsUntilDue => IsRunning ? Math.Max(0, _steps.Current.SecondsLeft) : double.PositiveInfinity;

    internal void Resume()
    {
        if (IsRunning && _lastFrame < Clock.FrameCount && !App.Guard(this, static routine => routine.StepIfDue()))
        {
            Stop();
        }
    }

    internal void Step()
    {
        _lastFrame = Clock.FrameCount;
        if (!_steps.MoveNext())
        {
            Stop();
        }
    }

    private void StepIfDue()
    {
        var current = _steps.Current;
        if (current.IsOver)
        {
            current.Resume(Step);
        }
    }
}
