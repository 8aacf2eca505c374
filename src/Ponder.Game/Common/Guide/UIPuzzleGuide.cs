namespace Ponder.UI.Common;

/// <summary>What a puzzle teaches with: one finger and one caption, over the board and the bars. Neither takes input.</summary>
public sealed class UIPuzzleGuide : Component
{
    public Label txtCaption = null!;
    public UICommonGuideFrame frmFinger = null!;

    /// <summary>Keeps tapping the middle of a widget.</summary>
    public void PointAt(Widget target) => PointAt(target, target.Size / 2);

    /// <summary>Keeps tapping a point, given in the coordinates of <paramref name="space"/>.</summary>
    public void PointAt(Widget space, Vector2 point) => ShowDrag(space, point);

    /// <summary>Keeps dragging along a path, given in the coordinates of <paramref name="space"/>.</summary>
    public void ShowDrag(Widget space, params IEnumerable<Vector2> path)
    {
        Vector2[] points = [.. path];
        frmFinger.LoopDrag(() => Array.ConvertAll(points, point => space.ToLocalOf(this, point)));
    }

    /// <summary>Keeps swiping across a point of the screen, in the direction of a step.</summary>
    public void ShowSwipe(Vector2 middle, Cell step) => ShowDrag(this, middle - step.ToVector() * 100, middle + step.ToVector() * 100);

    /// <summary>Shows two lines at most, under the top bar unless <see cref="txtCaption"/> has been moved.</summary>
    public void Say(string text) => txtCaption.Text = text;

    public void HideFinger() => frmFinger.Stop();

    public void Hide()
    {
        HideFinger();
        Say("");
    }
}
