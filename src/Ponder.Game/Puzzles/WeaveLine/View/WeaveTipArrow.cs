/*
 * Show stores the way and starts an endless tween that drives Draw through the share grown, until
 * Hide stops it.
 */
namespace Ponder.Puzzles.WeaveLine;

/// <summary>Shows a revealed move: an arrow that keeps growing from the middle of a line to the point that it belongs on.</summary>
public sealed class WeaveTipArrow : Widget
{
    private Segment _way;
    private float _share;

    public WeaveTipArrow() => Visible = false;

    public void Show(Segment way)
    {
        // Ends an earlier loop, which would otherwise go on writing the same share.
        Hide();
        (_way, _share, Visible) = (way, 0, true);
        // Doubling the share completes the growth halfway through each round; the full arrow then
        // stands still.
        this.Animate(1.2f, share => _share = Ease.QuadOut.Apply(Math.Min(1, 2 * share))).SetLoops(-1);
    }

    public void Hide()
    {
        this.KillTweens();
        Visible = false;
    }

    protected override void Draw(Painter painter)
    {
        const float Width = 6, Barb = 16, TargetRadius = 24;
        painter.Ring(_way.B, TargetRadius, Palette.Ink, 4);
        painter.Circle(_way.A, 8, Palette.Ink);
        if (_way.Length > TargetRadius + Barb)
        {
            // The tip sets out 16 pixels along the way and stops 30 short of the point, outside
            // the ring.
            var tip = Vector2.Lerp(_way.A.MovedTowards(_way.B, Barb), _way.B.MovedTowards(_way.A, TargetRadius + Width), _share);
            var barb = -_way.Direction * Barb;
            painter.Line(_way.A, tip, Palette.Ink, Width);
            painter.Polyline([tip + barb.Rotated(40), tip, tip + barb.Rotated(-40)], Palette.Ink, Width);
        }
    }
}
