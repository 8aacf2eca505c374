namespace Ponder.Engine.Tweening;

/// <summary>Tweens and callbacks on one timeline. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppend;

    internal Sequence() => Ease = Ease.Linear;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppend = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppend, tween);

    public Sequence AppendInterval(float seconds) => Append(new IdleTween(seconds));

    public Sequence AppendCallback(Action action) => Append(new IdleTween(0).OnComplete(action));

    public Sequence InsertCallback(float at, Action action) => Insert(at, new IdleTween(0).OnComplete(action));

    /// <summary>Plays a tween <paramref name="at"/> seconds from the start. An endless tween plays once.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.Parent = this;
        tween.Loops = Math.Max(tween.Loops, 1);
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + (float)tween.Span);
        return this;
    }

    internal override bool IsOwnedBy(object owner) =>
        base.IsOwnedBy(owner) || (IsActive && _steps.Exists(step => step.Tween.IsOwnedBy(owner)));

    /// <summary>A sequence with no owner of its own ends with the last of the tweens that it moves.</summary>
    internal override void KillOwned(object owner, bool complete)
    {
        if (Equals(Owner, owner) || (Owner is null && MovesOnly(owner)))
        {
            Kill(complete);
            return;
        }

        for (var i = 0; i < _steps.Count; i++)
        {
            _steps[i].Tween.KillOwned(owner, complete);
        }
    }

    private protected override void Rewind()
    {
        foreach (var (_, tween) in _steps)
        {
            tween.Restart();
        }
    }

    private protected override void Render(float position, bool forward)
    {
        var time = Ease == Ease.Linear ? position : Progress(position) * Duration;
        if (forward)
        {
            for (var i = 0; i < _steps.Count && _steps[i].At <= time; i++)
            {
                _steps[i].Tween.Seek(position >= Duration ? double.PositiveInfinity : time - _steps[i].At);
            }

            return;
        }

        // Latest first, so that of two steps on one value the earlier has the last word once it is reached.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (at, tween) = _steps[i];
            if (time <= at + tween.Span)
            {
                tween.Retrace(time - at);
            }
        }
    }

    private bool MovesOnly(object owner)
    {
        var found = false;
        foreach (var (_, tween) in _steps)
        {
            if (Equals(tween.Owner, owner) || (tween is Sequence { Owner: null } inner && inner.MovesOnly(owner)))
            {
                found = true;
            }
            else if (tween is not IdleTween && !tween.IsKilled)
            {
                return false;
            }
        }

        return found;
    }
}
