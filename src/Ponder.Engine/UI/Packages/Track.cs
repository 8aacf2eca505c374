namespace Ponder.Engine.UI;

/// <summary>One attribute of one widget over the time of a transition.</summary>
internal sealed class Track(Track.Step[] steps)
{
    public float End => steps.Max(step => step.At + step.Seconds);

    /// <summary>Before its first step a track holds that step's starting value, so that what appears late is hidden at first.</summary>
    public void Show(float time)
    {
        var step = steps[0];
        for (var i = 1; i < steps.Length && steps[i].At <= time; i++)
        {
            step = steps[i];
        }

        step.Apply(time >= step.At + step.Seconds ? 1 : time <= step.At ? 0 : step.Ease.Apply((time - step.At) / step.Seconds));
    }

    /// <summary>Seconds from <paramref name="time"/> until the attribute next changes; infinity when it changes no more.</summary>
    public double SecondsUntilChange(float time)
    {
        var due = double.PositiveInfinity;
        foreach (var step in steps)
        {
            due = Math.Min(due, time < step.At ? step.At - time : time < step.At + step.Seconds ? 0 : double.PositiveInfinity);
        }

        return due;
    }

    /// <summary>A change of the attribute; <paramref name="Apply"/> shows a share of it.</summary>
    public readonly record struct Step(float At, float Seconds, Ease Ease, Action<float> Apply);
}
