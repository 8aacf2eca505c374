namespace Ponder.ThirdSdk;

/// <summary>Keeps analytics events, in order, until their service has started.</summary>
internal sealed class InternalAnalysticsCacher
{
    private readonly Queue<InternalAnalysticsEvtPair> _lstCache = [];

    /// <summary>The parameters are copied, since the caller may reuse its map.</summary>
    public void AppendCache(string name, IDictionary<string, object>? parameters, float value) =>
        _lstCache.Enqueue(new(name, value, parameters?.ToDictionary()));

    public bool HasCache() => _lstCache.Count > 0;

    /// <summary>Takes out the oldest event; null when there is none.</summary>
    public InternalAnalysticsEvtPair? PopCache() => HasCache() ? _lstCache.Dequeue() : null;

    /// <summary>Sends one event per main-thread job, so that a long cache cannot stall a frame.</summary>
    public void Replay(Action<InternalAnalysticsEvtPair> send) => ThirdThread.inst.MainThreadRun(() =>
    {
        if (PopCache() is { } cached)
        {
            send(cached);
            Replay(send);
        }
    });
}
