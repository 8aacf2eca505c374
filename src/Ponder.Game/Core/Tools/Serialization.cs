/*
 * Wrappers that give a list and an ordered dictionary a JSON shape. For the dictionary, the
 * serializer's callbacks copy _target into keys and values just before writing, and rebuild it
 * from them after reading.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ponder;

/// <summary>A list stored as {"target": [...]}.</summary>
public sealed class Serialization<T>(List<T>? target)
{
    public List<T> target { get; } = target ?? [];

    public List<T> ToList() => target;
}

/// <summary>A dictionary stored as the parallel lists "keys" and "values", in its own order.</summary>
public sealed class Serialization<TKey, TValue>(OrderedDictionary<TKey, TValue> target) : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    private OrderedDictionary<TKey, TValue> _target = target;

    /// <summary>
    /// Picks the constructor for reading; the serializer then sets keys and values before
    /// OnDeserialized runs.
    /// </summary>
    [JsonConstructor]
    public Serialization() : this([])
    {
    }

    /// <summary>
    /// Refreshed only on serializing, so edits here do not reach the dictionary.
    /// </summary>
    public List<TKey>? keys { get; set; }

    public List<TValue>? values { get; set; }

    public void SetTarget(OrderedDictionary<TKey, TValue> dictionary) => _target = dictionary;

    public OrderedDictionary<TKey, TValue> ToDictionary() => _target;

    void IJsonOnSerializing.OnSerializing() => (keys, values) = ([.. _target.Keys], [.. _target.Values]);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (keys is null || values is null)
        {
            throw new JsonException("The keys or the values are missing.");
        }

        // Checked first because Zip would silently drop the longer list's tail.
        if (keys.Count != values.Count)
        {
            throw new JsonException($"{keys.Count} keys have {values.Count} values.");
        }

        _target = [];
        foreach (var (key, value) in keys.Zip(values))
        {
            // TryAdd answers false for a repeated key, which rejects the data instead of
            // overwriting.
            if (key is null || value is null || !_target.TryAdd(key, value))
            {
                throw new JsonException($"The entry \"{key}\" is empty or repeated.");
            }
        }
    }
}
