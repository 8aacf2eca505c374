/*
 * The start value is read once, in Begin, and each Render blends from it to the target, so loops
 * and restarts replay the same stretch.
 */
namespace Ponder.Engine.Tweening;

/// <summary>Takes one value from where it stands when the tween begins to a target.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T _from;

    public ValueTween(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    {
        (_get, _set, _to, _blend) = (get, set, to, blend);
        Duration = seconds > 0 ? seconds : 0;
    }

    private protected override void Begin()
    {
        // The start callback runs just before this and may have killed the tween; the getter is
        // then not called.
        if (!IsCancelled)
        {
            _from = _get();
        }
    }

    private protected override void Render(float position, bool forward)
    {
        var progress = Progress(position);
        _set(progress == 1 ? _to : _blend(_from, _to, progress));
    }
}
