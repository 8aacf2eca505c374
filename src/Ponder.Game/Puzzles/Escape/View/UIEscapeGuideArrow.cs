using Ponder.Puzzles.Escape;

namespace Ponder.UI.Escape;

/// <summary>The arrow, or in the tutorial the finger, that shows which way to drag a bar.</summary>
public sealed class UIEscapeGuideArrow : Component
{
    public Controller ctrlType = null!;
    public Widget imgArrow = null!;

    /// <summary>Keeps running from one point to another, and fading there.</summary>
    public void Run(Vector2 from, Vector2 to, bool asFinger)
    {
        Stop();
        (Visible, Alpha, ctrlType.Page) = (true, 0, asFinger ? "Finger" : "Arrow");
        imgArrow.Rotation = Vector2.UnitX.AngleTo(to - from);
        var seconds = Vector2.Distance(from, to) / EscapeDef.BLOCK_EDGE * EscapeDef.GUIDE_MOVE_PER_DURATION;
        Tweens.Sequence().SetOwner(this).SetLoops(-1)
            .AppendInterval(0.2f)
            .AppendCallback(() => (Center, Alpha) = (from, 1))
            .Append(Tweens.To(from, to, seconds, point => Center = point).SetEase(Ease.Linear))
            .Append(Tweens.To(1f, 0f, 0.5f, alpha => Alpha = alpha).SetEase(Ease.Linear));
    }

    public void Stop()
    {
        this.KillTweens();
        Visible = false;
    }
}
