using System.Collections.Concurrent;

namespace Ponder;

/// <summary>The one door from other threads into the game: jobs run on the main thread, in order, within a budget per frame.</summary>
public static class CodePipeline
{
    public const float PROCESS_DUR_SEC = 0.016f;

    public static bool isMainThread => Environment.CurrentManagedThreadId == Current.MainThreadId;

    private static State Current => Scope.Get<State>();

    public static void Init(int mainThreadId) => Current.MainThreadId = mainThreadId;

    /// <summary>Queues a job, from any thread.</summary>
    public static void Push4Invoke(Action? job)
    {
        if (isMainThread)
        {
            Current.Jobs.Enqueue(job);
        }
        else
        {
            Current.HandedOver.Enqueue(job);
            App.Host.Wake();
        }
    }

    /// <summary>Runs jobs until none is left or the budget is spent. A failing job leaves the rest for the next frame.</summary>
    public static void OnMainThreadUpdate()
    {
        var state = Current;
        var time = App.Host.Time;
        var start = time.GetTimestamp();
        while (state.HandedOver.TryDequeue(out var job))
        {
            state.Jobs.Enqueue(job);
        }

        while (state.Jobs.Count > 0 && time.GetElapsedTime(start).TotalSeconds < PROCESS_DUR_SEC)
        {
            state.Jobs.Dequeue()?.Invoke();
        }
    }

    private sealed class State
    {
        public readonly Queue<Action?> Jobs = [];
        public readonly ConcurrentQueue<Action?> HandedOver = [];
        public int MainThreadId;

        public State() => Schedule.Watch(() => Jobs.Count > 0 || !HandedOver.IsEmpty ? 0 : double.PositiveInfinity);
    }
}
