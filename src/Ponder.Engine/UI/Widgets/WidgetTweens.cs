namespace Ponder.Engine.UI;

/// <summary>One-call animations. The widget owns each, so it ends when the widget is disposed.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween TweenMove(Vector2 to, float seconds) =>
            Tweens.To(() => widget.Position, value => widget.Position = value, to, seconds).SetOwner(widget);

        public Tween TweenOffset(Vector2 to, float seconds) =>
            Tweens.To(() => widget.Offset, value => widget.Offset = value, to, seconds).SetOwner(widget);

        public Tween TweenSize(Vector2 to, float seconds) =>
            Tweens.To(() => widget.Size, value => widget.Size = value, to, seconds).SetOwner(widget);

        public Tween TweenScale(float to, float seconds) =>
            Tweens.To(() => widget.Scale, value => widget.Scale = value, to, seconds).SetOwner(widget);

        public Tween TweenFade(float to, float seconds) =>
            Tweens.To(() => widget.Alpha, value => widget.Alpha = value, to, seconds).SetOwner(widget);

        public Tween TweenRotation(float to, float seconds) =>
            Tweens.To(() => widget.Rotation, value => widget.Rotation = value, to, seconds).SetOwner(widget);

        /// <summary>
        /// Runs a share from 0 to 1, evenly unless eased, and redraws the widget at each step: for what it draws by code.
        /// </summary>
        public Tween Animate(float seconds, Action<float> step) => Tweens.To(0f, 1f, seconds, share =>
        {
            step(share);
            widget.Invalidate();
        }).SetEase(Ease.Linear).SetOwner(widget);

        /// <summary>Shakes the widget from side to side: "not like that".</summary>
        public Tween Shake(float distance = 10, float seconds = 0.35f) =>
            widget.Animate(seconds, t => widget.Offset = new Vector2(MathF.Sin(t * 3 * MathF.Tau) * distance * (1 - t), 0));

        public void KillTweens(bool complete = false) => Tweens.Kill(widget, complete);
    }
}
