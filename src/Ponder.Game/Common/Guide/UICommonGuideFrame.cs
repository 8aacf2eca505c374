namespace Ponder.UI.Common;

/// <summary>
/// The pointing finger of a guide. Its position is that of the fingertip. It repeats the round that its owner gives,
/// with the owner's waits and times.
/// </summary>
public sealed class UICommonGuideFrame : Component
{
    public Transition tClick = null!;
    public Transition tClick1 = null!;

    /// <summary>Stands at a point of the parent and plays its press for ever.</summary>
    public void LoopPress(Vector2 point)
    {
        Stop();
        (Visible, Position) = (true, point);
        tClick.Play(times: -1);
    }

    /// <summary>Slides to a point of the parent over some seconds, still doing what it did.</summary>
    public void GlideTo(Vector2 point, float seconds)
    {
        Routines.Stop(this);
        this.KillTweens();
        this.TweenMove(point, seconds);
    }

    /// <summary>Runs a round of steps again and again. The round is asked for anew each time, so it may follow what moves.</summary>
    public void Loop(Func<IEnumerable<FingerStep>> round)
    {
        Stop();
        Visible = true;
        Routines.Start(Repeat(round), this);
    }

    public void Stop()
    {
        Routines.Stop(this);
        this.KillTweens();
        tClick.Stop();
        tClick1.Stop();
        Visible = false;
    }

    private IEnumerable<Wait> Repeat(Func<IEnumerable<FingerStep>> round)
    {
        while (true)
        {
            var waited = false;
            foreach (var step in round())
            {
                switch (step.Act)
                {
                    case FingerAct.Place:
                        Position = step.Path![0];
                        break;
                    case FingerAct.Press:
                        tClick.Play();
                        break;
                    case FingerAct.Lift:
                        tClick1.Play();
                        break;
                    case FingerAct.Move:
                        Tweens.Along([Position, .. step.Path!], step.Seconds, point => Position = point).SetEase(Ease.Linear).SetOwner(this);
                        break;
                }

                if (step.Act is FingerAct.Wait or FingerAct.Move && step.Seconds > 0)
                {
                    waited = true;
                    yield return Wait.Seconds(step.Seconds);
                }
            }

            // A round that takes no time would hold the frame for ever.
            if (!waited)
            {
                yield return Wait.NextFrame;
            }
        }
    }
}
