/*
 * Keeps the current scope's routines in one list, which the host's frames drive. Start appends a
 * routine and runs its first step, and Update resumes those that are due. Stopping only marks a
 * routine; Update alone removes it, so a routine may be stopped while the list is being walked.
 */
namespace Ponder.Engine.Runtime;

/// <summary>The running routines.</summary>
public static class Routines
{
    public static int Count => Running.Count(routine => routine.IsRunning);

    private static List<Routine> Running => Scope.Get<List<Routine>>();

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once, and the rest in later frames.</summary>
    public static Routine Start(IEnumerable<Wait> steps, object? owner = null)
    {
        var routine = new Routine(steps, owner);
        Running.Add(routine);
        if (!App.Guard(routine.Step))
        {
            routine.Stop();
        }

        return routine;
    }

    public static void Stop(object owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal static double SecondsUntilDue()
    {
        var due = double.PositiveInfinity;
        foreach (var routine in Running)
        {
            due = Math.Min(due, routine.SecondsUntilDue);
        }

        return due;
    }

    internal static void Update()
    {
        var running = Running;
        // Resuming may start another routine, which appends to this list, so the loop uses an
        // index and rereads Count; a foreach would throw. The newcomer has already stepped in this
        // frame, so its Resume does nothing until the next.
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Resume();
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
