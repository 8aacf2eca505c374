namespace Ponder.Engine.UI;

/// <summary>A named animation of a component, described in its package.</summary>
public sealed class Transition
{
    private readonly Track[] _tracks;
    private readonly (string Label, float At)[] _marks;
    private readonly Dictionary<string, Action> _hooks = [];
    private readonly Component _owner;
    private Tween? _clock;
    private Action? _onComplete;
    private bool _isReversed;
    private float _reached;

    internal Transition(Component owner, Track[] tracks, (string Label, float At)[] marks)
    {
        (_owner, _tracks, _marks) = (owner, tracks, marks);
        Duration = tracks.Select(track => track.End).Concat(marks.Select(mark => mark.At)).DefaultIfEmpty().Max();
    }

    public float Duration { get; }

    /// <summary>True from <see cref="Play"/> to the end, the delay included.</summary>
    public bool IsPlaying => _clock?.IsActive == true;

    /// <summary>Plays from the start, <paramref name="times"/> times or, with -1, for ever.</summary>
    public void Play(Action? onComplete = null, int times = 1, float delay = 0) => Start(false, onComplete, times, delay);

    public void PlayReverse(Action? onComplete = null, int times = 1, float delay = 0) => Start(true, onComplete, times, delay);

    /// <summary>Stops a playing transition, by default leaving everything as at its end.</summary>
    public void Stop(bool jumpToEnd = true, bool notify = false)
    {
        if (!IsPlaying)
        {
            return;
        }

        _clock!.Kill();
        if (jumpToEnd)
        {
            Show(Duration);
        }

        if (notify)
        {
            _onComplete?.Invoke();
        }
    }

    /// <summary>Runs <paramref name="hook"/> whenever play passes the mark with this label.</summary>
    public void SetHook(string label, Action hook) => _hooks[label] = Array.Exists(_marks, mark => mark.Label == label)
        ? hook
        : throw new PackageException($"A transition of {_owner.Address} has no mark \"{label}\".");

    private void Start(bool reversed, Action? onComplete, int times, float delay)
    {
        _clock?.Kill();
        if (_owner.IsDisposed)
        {
            return;
        }

        (_isReversed, _onComplete, _reached) = (reversed, onComplete, -1);
        _clock = Tweens.To(0f, Duration, Duration, Advance)
            .SetEase(Ease.Linear).SetDelay(delay).SetLoops(times).SetOwner(this).OnComplete(onComplete);
        _clock.StillFor = reversed ? null : StillFor;
        if (delay <= 0)
        {
            Show(0);
        }
    }

    private void Advance(float elapsed)
    {
        var from = elapsed < _reached ? -1 : _reached;
        _reached = elapsed;
        Show(elapsed);
        foreach (var (label, at) in _marks)
        {
            var due = _isReversed ? Duration - at : at;
            if (due > from && due <= elapsed)
            {
                _hooks.GetValueOrDefault(label)?.Invoke();
            }
        }
    }

    /// <summary>Seconds from a time of play until a track or a hooked mark is next reached, or the end of the play.</summary>
    private double StillFor(float elapsed)
    {
        double due = Duration - elapsed;
        foreach (var track in _tracks)
        {
            due = Math.Min(due, track.SecondsUntilChange(elapsed));
        }

        foreach (var (label, at) in _marks)
        {
            due = at > elapsed && _hooks.ContainsKey(label) ? Math.Min(due, at - elapsed) : due;
        }

        return due;
    }

    private void Show(float elapsed)
    {
        foreach (var track in _tracks)
        {
            track.Show(_isReversed ? Duration - elapsed : elapsed);
        }
    }
}
