namespace Ponder.UI.Common;

/// <summary>What a puzzle teaches with: one finger and one caption, over the board and the bars. Neither takes input.</summary>
public sealed class UIPuzzleGuide : Component
{
    private const float SwipeArrowAlpha = 0.55f;

    /// <summary>How far the swiping hand travels on either side of the middle that it is given.</summary>
    private const float SwipeReach = 100;

    public Label txtCaption = null!;
    public IconView imgSwipe = null!;
    public UICommonGuideFrame frmFinger = null!;

    /// <summary>Keeps tapping the middle of a widget.</summary>
    public void PointAt(Widget target) => PointAt(target, target.Size / 2);

    /// <summary>Keeps tapping a point, given in the coordinates of <paramref name="space"/>.</summary>
    public void PointAt(Widget space, Vector2 point) => ShowDrag(space, point);

    /// <summary>Keeps dragging along a path, given in the coordinates of <paramref name="space"/>.</summary>
    public void ShowDrag(Widget space, params IEnumerable<Vector2> path)
    {
        Vector2[] points = [.. path];
        HideArrow();
        frmFinger.LoopDrag(() => Array.ConvertAll(points, point => space.ToLocalOf(this, point)));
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
        ShowDrag(this, middle - (way * SwipeReach), middle + (way * SwipeReach));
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
