namespace Ponder.Engine.Tweening;

/// <summary>A tween that only lets time pass.</summary>
internal sealed class IdleTween : Tween
{
    public IdleTween(float seconds) => Duration = seconds > 0 ? seconds : 0;

    private protected override void Render(float position, bool forward)
    {
    }
}
