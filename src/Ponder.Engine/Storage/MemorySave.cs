namespace Ponder.Engine.Storage;

/// <summary>A save that lasts as long as the object does: it can outlive one game and be handed to the next.</summary>
public sealed class MemorySave : ISave
{
    private readonly Dictionary<string, object> _values = [];

    public Dictionary<string, object> Load() => new(_values);

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }
}
