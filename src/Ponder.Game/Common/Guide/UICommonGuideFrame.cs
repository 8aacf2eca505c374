namespace Ponder.UI.Common;

/// <summary>The pointing finger of a guide. Its position is that of the fingertip.</summary>
public sealed class UICommonGuideFrame : Component
{
    private const float Pause = 0.5f, ShortestMove = 0.3f;

    public Transition tClick = null!;
    public Transition tClick1 = null!;

    /// <summary>How fast a drag is shown, in units a second.</summary>
    public float Speed { get; set; } = 600;

    /// <summary>Taps a point of the parent, again and again.</summary>
    public void LoopTap(Func<Vector2> point) => LoopDrag(() => [point()]);

    /// <summary>Presses, follows a path in the parent and lifts, again and again. The path is asked for at each round.</summary>
    public void LoopDrag(Func<Vector2[]> path)
    {
        Stop();
        Visible = true;
        Routines.Start(Demonstrate(path), this);
    }

    public void Stop()
    {
        Routines.Stop(this);
        this.KillTweens();
        tClick.Stop();
        tClick1.Stop();
        Visible = false;
    }

    private IEnumerable<Wait> Demonstrate(Func<Vector2[]> path)
    {
        while (true)
        {
            var points = path();
            Position = points[0];
            tClick.Play();
            yield return Wait.Seconds(Pause);

            if (points.Length > 1)
            {
                var seconds = Math.Max(ShortestMove, points.Zip(points.Skip(1), Vector2.Distance).Sum() / Speed);
                Tweens.Along(points, seconds, point => Position = point).SetEase(Ease.Linear).SetOwner(this);
                yield return Wait.Seconds(seconds + Pause);
            }

            tClick1.Play();
            yield return Wait.Seconds(Pause);
        }
    }
}
