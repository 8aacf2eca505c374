namespace Ponder.Workshop;

/// <summary>The place in a level set that a generator is asked to fill.</summary>
/// <param name="Mode">The mode, from 0.</param>
/// <param name="Num">The stage, from 1. The finished mode is reordered, see <see cref="Level.Chapter"/>.</param>
/// <param name="Progress">From 0 at the mode's first stage to 1 at its last.</param>
/// <param name="Overall">From 0 at the set's first stage to 1 at its last.</param>
public readonly record struct Slot(int Mode, int Num, double Progress, double Overall)
{
    /// <summary>Whether this is the first stage of the whole set, which is usually a guide.</summary>
    public bool IsFirst => Mode == 0 && Num == 1;

    /// <summary>
    /// A number that climbs in even steps through the mode, from <paramref name="first"/> to <paramref name="last"/>.
    /// </summary>
    public int Ramp(int first, int last)
    {
        var steps = Math.Abs(last - first);
        return first + (Math.Sign(last - first) * Math.Min(steps, (int)(Progress * (steps + 1))));
    }
}
