namespace Ponder.Engine.Tweening;

/// <summary>A change over time. Made by <see cref="Tweens"/>, it runs from the next update until it ends or is killed.</summary>
public abstract class Tween
{
    private double _elapsed;
    private long _loop;
    private bool _begun;
    private bool _finished;

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive => !IsKilled && !_finished && Parent?.IsActive != false;

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    internal Ease Ease { get; set; } = Ease.QuadOut;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal bool RealTime { get; set; }
    internal object? Owner { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Sequence? Parent { get; set; }
    internal bool IsKilled { get; private set; }

    /// <summary>
    /// For a tween whose loop holds still stretches: given a time within the loop, the seconds until what it shows next
    /// changes.
    /// </summary>
    internal Func<float, double>? StillFor { get; set; }

    /// <summary>The frame that started the tween, which counts no time for it: the time it covers came before the start.</summary>
    internal long StartFrame { get; set; } = -1;

    /// <summary>The seconds from creation to completion; one loop's worth for a tween that never ends.</summary>
    internal double Span => Delay + (double)Duration * Math.Max(Loops, 1);

    /// <summary>Whether a callback has killed this tween, or a sequence around it, so that nothing more may run.</summary>
    private protected bool IsCancelled => IsKilled || Parent?.IsCancelled == true;

    /// <summary>Stops the tween where it is or, with <paramref name="complete"/>, at its end, running its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && _finished && Parent is null)
        {
            return;
        }

        try
        {
            if (complete && IsActive)
            {
                Loops = Loops < 0 ? (int)_loop + 1 : Loops;
                Seek(double.PositiveInfinity);
            }
        }
        finally
        {
            IsKilled = true;
        }
    }

    internal virtual bool IsOwnedBy(object owner) => IsActive && Equals(Owner, owner);

    internal virtual void KillOwned(object owner, bool complete)
    {
        if (Equals(Owner, owner))
        {
            Kill(complete);
        }
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Seconds of its own time until the tween next changes what it shows or runs a callback.</summary>
    internal double SecondsUntilChange()
    {
        if (this is IdleTween && Updated is null)
        {
            return Span - _elapsed;
        }

        if (_elapsed < Delay || StillFor is null || Yoyo || Duration <= 0)
        {
            return Delay - _elapsed;
        }

        return StillFor((float)((_elapsed - Delay) % Duration));
    }

    /// <summary>Moves forward to a time since creation, passing the end of every loop on the way.</summary>
    internal void Seek(double time)
    {
        _elapsed = time;
        if (_finished || IsCancelled || time < Delay)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Started?.Invoke();
            Begin();
        }

        var (loop, position, atEnd) = Locate(time);
        while (_loop < loop && !_finished && !IsCancelled)
        {
            Show(_loop, Duration);
            _loop++;
            if (!IsReturning(_loop))
            {
                Rewind();
            }
        }

        if (_finished || IsCancelled)
        {
            return;
        }

        // Marked first, so that a callback that completes this tween again finds nothing to do.
        _finished = atEnd;
        Show(loop, position);
        if (!IsCancelled)
        {
            Updated?.Invoke();
        }

        if (atEnd && !IsCancelled)
        {
            Completed?.Invoke();
        }
    }

    /// <summary>Shows an earlier time without running callbacks, for a sequence on its way back.</summary>
    internal void Retrace(double time)
    {
        if (_begun && !IsCancelled)
        {
            var (loop, position, _) = Locate(Math.Max(time, Delay));
            Render(IsReturning(loop) ? Duration - position : position, forward: false);
        }
    }

    /// <summary>Makes the tween play again from the start value that it first read.</summary>
    internal void Restart()
    {
        _finished = false;
        _loop = 0;
        Rewind();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Rewind()
    {
    }

    private protected abstract void Render(float position, bool forward);

    private protected float Progress(float position) => Duration > 0 ? Ease.Apply(position / Duration) : 1;

    private bool IsReturning(long loop) => Yoyo && loop % 2 == 1;

    private void Show(long loop, float position) =>
        Render(IsReturning(loop) ? Duration - position : position, forward: !IsReturning(loop));

    private (long Loop, float Position, bool AtEnd) Locate(double time)
    {
        // Frame times are rounded, so their sum may fall just short of a duration that they make up exactly.
        const double Slack = 1e-5;
        if (Duration <= 0 || (Loops >= 0 && time >= Span - Slack))
        {
            return (Math.Max(Loops, 1) - 1, Duration, true);
        }

        var loop = (long)((time - Delay) / Duration);
        return (loop, (float)(time - Delay - loop * (double)Duration), false);
    }
}
