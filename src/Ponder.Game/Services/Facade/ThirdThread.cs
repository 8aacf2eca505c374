namespace Ponder.ThirdSdk;

/// <summary>The bridge from a service's thread to the main thread. Hold on to it: <c>inst</c> is for the main thread.</summary>
public sealed class ThirdThread
{
    public static ThirdThread inst => Scope.Get<ThirdThread>();

    /// <summary>Posts a job to the main thread. Until it is set, jobs are dropped.</summary>
    public Action<Action>? mainThread { get; set; }

    public void MainThreadRun(Action job) => mainThread?.Invoke(job);

    public void MainThreadRun<T>(Action<T>? callback, T value)
    {
        if (callback is not null)
        {
            MainThreadRun(() => callback(value));
        }
    }

    /// <summary>Wraps a handler so that a service may call it on any thread.</summary>
    public Action Posted(Action handler) => () => MainThreadRun(handler);

    /// <inheritdoc cref="Posted(Action)"/>
    public Action<T> Posted<T>(Action<T> handler) => value => MainThreadRun(handler, value);
}
