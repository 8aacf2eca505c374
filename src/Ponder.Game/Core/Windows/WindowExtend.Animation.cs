/*
 * Plays the animations with which a window appears and leaves. Showing first reports the opening
 * through onOpened, then fades the window in while its content scales or slides, and ends in
 * OnShown. Hiding stops that, runs the reverse and ends in HideImmediately. The tweens belong to
 * _animation, which OnHide and Dispose kill.
 */
namespace Ponder;

public abstract partial class WindowExtend
{
    /// <summary>Owns the tweens of showing and hiding, so that a window may kill its own without cutting these short.</summary>
    private readonly object _animation = new();

    protected FadeInType fadeInType { get; set; }

    protected FadeOutType fadeOutType { get; set; }

    protected Ease fadeInEase { get; set; } = Ease.BackOut;

    protected Ease fadeOutEase { get; set; } = Ease.BackIn;

    protected override void DoShowAnimation()
    {
        var (defaults, opened, content) = (WindowDefaults.inst, onOpened, Content!);
        // Cleared before the call, so that each open reports once; OpenThen sets a new one for the
        // next.
        onOpened = null;
        opened?.Invoke();
        defaults.calleeWindowOpen?.Invoke();
        PlayWindowSound(defaults.openAudio);
        // The callbacks above may already have hidden the window, and then there is nothing left
        // to animate.
        if (!IsShowing)
        {
            return;
        }

        if (fadeInType == FadeInType.None)
        {
            OnShown();
            return;
        }

        Alpha = 0;
        // The fade lasts fadeOutDuration, so with the default lengths OnShown comes after 0.3 s,
        // while the content settles at 0.5 s.
        Fade(1, Ease.QuartOut, then: OnShown);
        (content.Scale, content.Position, content.Alpha) = (fadeInType == FadeInType.ScaleIn ? 0 : 1, OffScreen((int)fadeInType), 1);
        Animate(content.TweenScale(1, defaults.fadeInDuration), fadeInEase);
        Animate(content.TweenMove(Vector2.Zero, defaults.fadeInDuration), fadeInEase);
    }

    protected override void DoHideAnimation()
    {
        if (fadeOutType == FadeOutType.None)
        {
            HideImmediately();
            return;
        }

        var (content, seconds) = (Content!, WindowDefaults.inst.fadeOutDuration);
        // Showing and hiding drive the same alpha, scale and position, so an entrance still under
        // way must stop first.
        Tweens.Kill(_animation);
        Fade(0, Ease.QuartIn, then: HideImmediately);
        // UpOut and UpIn are both 2, which lets OffScreen read either enum: on a stage 1000 high,
        // UpOut slides the content to y = -1000.
        var exit = fadeOutType switch
        {
            FadeOutType.ScaleOut => content.TweenScale(0, seconds),
            FadeOutType.AlphaOut => content.TweenFade(0, seconds),
            _ => content.TweenMove(OffScreen((int)fadeOutType), seconds),
        };
        Animate(exit, fadeOutEase);
    }

    /// <summary>
    /// The types and eases are this window's own, but the durations go into the shared
    /// WindowDefaults and hold for other windows too.
    /// </summary>
    protected void UseStandScaleFadeAnm()
    {
        (fadeInType, fadeInEase) = (FadeInType.ScaleIn, Ease.BackOut);
        (fadeOutType, fadeOutEase) = (FadeOutType.ScaleOut, Ease.BackIn);
        (WindowDefaults.inst.fadeInDuration, WindowDefaults.inst.fadeOutDuration) = (0.46f, 0.36f);
    }

    protected void StandScaleFadeIn()
    {
        Content!.Alpha = 0;
        Animate(Content.TweenScale(1, 0.33f), Ease.BackOut);
        Animate(Content.TweenFade(1, 0.17f), Ease.Linear);
    }

    protected void StandScaleFadeOut()
    {
        Animate(Content!.TweenScale(0, 0.33f), Ease.BackIn);
        // The delay outlasts the 0.33 s scaling by 0.07 s, and is dropped if the window is hidden
        // or disposed first.
        Tweens.Delay(0.4f, OnStandFadeOut).SetOwner(_animation);
    }

    protected virtual void OnStandFadeOut()
    {
    }

    /// <summary>Where content slides from or to. The two kinds of fade number their four sides alike.</summary>
    private static Vector2 OffScreen(int fadeType) => Stage.Root.Size * (FadeInType)fadeType switch
    {
        FadeInType.UpIn => -Vector2.UnitY,
        FadeInType.DownIn => Vector2.UnitY,
        FadeInType.LeftIn => -Vector2.UnitX,
        FadeInType.RightIn => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>Fades the whole window, in or out over the same short time, and takes no input meanwhile.</summary>
    private void Fade(float alpha, Ease ease, Action then)
    {
        Content!.Touchable = false;
        Animate(this.TweenFade(alpha, WindowDefaults.inst.fadeOutDuration), ease).OnComplete(() =>
        {
            // Restored before the callback, so that a window that is only hidden takes input when
            // it is shown again.
            Content.Touchable = true;
            then();
        });
    }

    private Tween Animate(Tween tween, Ease ease) => tween.SetEase(ease).SetOwner(_animation);
}
