namespace Ponder;

/// <summary>Listeners by event. A chain is never changed in place, so a send calls those that were there when it began.</summary>
internal sealed class ListenerTable
{
    private readonly Dictionary<Enum, Delegate[]> _chains = [];

    public int Count => _chains.Values.Sum(chain => chain.Length);

    public void Add(Enum key, Delegate listener) => _chains[key] = [.. _chains.GetValueOrDefault(key, []), listener];

    /// <summary>Removes the most recently added copy of the listener.</summary>
    public void Remove(Enum key, Delegate listener)
    {
        var chain = _chains.GetValueOrDefault(key, []);
        var index = Array.LastIndexOf(chain, listener);
        if (index < 0)
        {
            return;
        }

        if (chain.Length == 1)
        {
            _chains.Remove(key);
        }
        else
        {
            _chains[key] = [.. chain[..index], .. chain[(index + 1)..]];
        }
    }

    public void Send(Enum key, object? param)
    {
        foreach (var listener in _chains.GetValueOrDefault(key, []))
        {
            if (listener is Action<object?> withArgument)
            {
                withArgument(param);
            }
            else
            {
                ((Action)listener)();
            }
        }
    }

    public void Clear() => _chains.Clear();
}
