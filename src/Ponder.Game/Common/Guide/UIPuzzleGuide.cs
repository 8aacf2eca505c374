namespace Ponder.UI.Common;

/// <summary>What a puzzle teaches with: one finger and one caption, over the board and the bars. Neither takes input.</summary>
public sealed class UIPuzzleGuide : Component
{
    private const float SwipeArrowAlpha = 0.55f;

    /// <summary>How far the swiping hand travels on either side of the middle that it is given.</summary>
    private const float SwipeReach = 100;

    /// <summary>The waits of a tap or a swipe that no puzzle times, and the time a swipe takes.</summary>
    private const float TapPause = 0.5f, SwipeSeconds = 1 / 3f;

    public Label txtCaption = null!;
    public IconView imgSwipe = null!;
    public UICommonGuideFrame frmFinger = null!;

    /// <summary>Keeps tapping the middle of a widget.</summary>
    public void PointAt(Widget target) => PointAt(target, target.Size / 2);

    /// <summary>Keeps tapping a point, given in the coordinates of <paramref name="space"/>: press, wait, lift, wait.</summary>
    public void PointAt(Widget space, Vector2 point) =>
        Loop(space, FingerStep.At(point), FingerStep.Press, FingerStep.Wait(TapPause), FingerStep.Lift, FingerStep.Wait(TapPause));

    /// <summary>Keeps pressing a point, given in the coordinates of <paramref name="space"/>, with no lift between.</summary>
    public void PressAt(Widget space, Vector2 point)
    {
        HideArrow();
        frmFinger.LoopPress(space.ToLocalOf(this, point));
    }

    /// <summary>Slides the finger to a point, given in the coordinates of <paramref name="space"/>, as it goes on pressing.</summary>
    public void GlideTo(Widget space, Vector2 point, float seconds) => frmFinger.GlideTo(space.ToLocalOf(this, point), seconds);

    /// <summary>Repeats a round of the finger whose points are in the coordinates of <paramref name="space"/>.</summary>
    public void Loop(Widget space, params FingerStep[] round) => Loop(space, () => round);

    /// <summary>Repeats a round that is asked for anew each time, with points in the coordinates of <paramref name="space"/>.</summary>
    public void Loop(Widget space, Func<IEnumerable<FingerStep>> round)
    {
        HideArrow();
        frmFinger.Loop(() => round().Select(step => step.Mapped(point => space.ToLocalOf(this, point))));
    }

    /// <summary>
    /// Keeps swiping from the edge of a cell, whose centre is given in the coordinates of <paramref name="space"/>, over
    /// the cells beyond it in the direction of a step.
    /// </summary>
    public void ShowSwipeFrom(Widget space, Vector2 cellCenter, float cellSize, Cell step) =>
        ShowSwipe(space.ToLocalOf(this, cellCenter + (step.ToVector() * ((cellSize / 2) + SwipeReach))), step);

    /// <summary>Keeps swiping across a point of the screen, in the direction of a step, over an arrow that points it.</summary>
    public void ShowSwipe(Vector2 middle, Cell step)
    {
        var way = step.ToVector();
        Loop(this, FingerStep.At(middle - (way * SwipeReach)), FingerStep.Press, FingerStep.Wait(TapPause),
            FingerStep.Move(SwipeSeconds, middle + (way * SwipeReach)), FingerStep.Wait(TapPause), FingerStep.Lift, FingerStep.Wait(TapPause));
        (imgSwipe.Center, imgSwipe.Rotation, imgSwipe.Visible, imgSwipe.Alpha) = (middle, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), true, 0);
        imgSwipe.TweenFade(SwipeArrowAlpha, 0.2f);
    }

    /// <summary>Shows two lines at most, under the top bar unless <see cref="txtCaption"/> has been moved.</summary>
    public void Say(string text) => txtCaption.Text = text;

    public void HideFinger()
    {
        frmFinger.Stop();
        HideArrow();
    }

    public void Hide()
    {
        HideFinger();
        Say("");
    }

    private void HideArrow()
    {
        imgSwipe.KillTweens();
        imgSwipe.Visible = false;
    }
}
