namespace Ponder.Puzzles.Windowless;

/// <summary>Tells the monster maze's player that something has touched it.</summary>
public sealed class PlayerCollider
{
    private Action? _onTouch;

    public void Init(Action actions) => _onTouch = actions;

    public void OnTriggerEnter(object other)
    {
        Log.Info($"{other}");
        _onTouch?.Invoke();
    }
}
