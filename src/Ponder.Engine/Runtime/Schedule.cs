namespace Ponder.Engine.Runtime;

/// <summary>
/// When the next frame is due: while something moves, at the frame rate; else at the next moment that something waits for;
/// else never, until input comes. A host asks after each frame and sleeps until then.
/// </summary>
public static class Schedule
{
    /// <summary>The seconds that the host was told it might sleep before this frame: game time may move by that much.</summary>
    internal static double Planned => Current.Planned;

    private static State Current => Scope.Get<State>();

    /// <summary>Asks for the next frame as soon as the frame rate allows: for what moves by itself in every frame.</summary>
    public static void Frame() => Current.IsFrameWanted = true;

    /// <summary>
    /// Adds a clock of the scope's: it answers the seconds of real time until it next needs a frame, infinity for never.
    /// </summary>
    public static void Watch(Func<double> secondsUntilDue) => Current.Watches.Add(secondsUntilDue);

    /// <summary>
    /// Seconds of real time, from the frame that ran last, until the next is due: 0 for as soon as the frame rate allows,
    /// infinity for none until input comes.
    /// </summary>
    public static double SecondsUntilDue()
    {
        var state = Current;
        return state.Planned = Due(state);
    }

    /// <summary>Turns seconds of game time from now into seconds of real time; a stopped game never gets there.</summary>
    public static double RealSeconds(double gameSeconds) =>
        gameSeconds <= 0 ? 0 : Clock.Scale > 0 ? gameSeconds / Clock.Scale : double.PositiveInfinity;

    /// <summary>Forgets the wishes of the frame before; the frame that begins makes its own.</summary>
    internal static void BeginFrame() => (Current.IsFrameWanted, Current.Planned) = (false, 0);

    private static double Due(State state)
    {
        // A held pointer keeps the frames coming, for what follows a gesture's pace; a change made late in a frame is seen by
        // the widgets that tick only in the next.
        if (state.IsFrameWanted || Pointer.IsDown || Pointer.HasPosted || Keyboard.HasPosted || Stage.Root.HasChangedSinceTicks)
        {
            return 0;
        }

        var due = Math.Min(Tweens.SecondsUntilDue(), Routines.SecondsUntilDue());
        for (var i = 0; i < state.Watches.Count && due > 0; i++)
        {
            due = Math.Min(due, Math.Max(0, state.Watches[i]()));
        }

        return due;
    }

    private sealed class State
    {
        public readonly List<Func<double>> Watches = [];
        public bool IsFrameWanted = true;
        public double Planned;
    }
}
