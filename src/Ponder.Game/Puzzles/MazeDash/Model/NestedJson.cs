/*
 * Unwraps JSON in which a composite member is a string holding JSON text, so the outer object is
 * parsed once and each such member again when it is read. Write produces the shape that Table
 * reads back: every value serialized to its own text under its key.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Ponder.Puzzles.MazeDash;

/// <summary>A JSON object whose composite members are JSON texts of their own, as are the values of its tables.</summary>
internal sealed class NestedJson(string text)
{
    private readonly JsonObject _members = Json.Parse(text) as JsonObject ?? throw new JsonException("Expected an object.");

    public static string Write<TKey, T>(Dictionary<TKey, T> table, JsonTypeInfo<T> type) where TKey : notnull =>
        Json.Write(new JsonObject(table.Select(row => KeyValuePair.Create($"{row.Key}", (JsonNode?)Json.Write(row.Value, type)))));

    /// <summary>
    /// A member that holds JSON null counts as missing too, because its node is null.
    /// </summary>
    public T Value<T>(string name) => (_members[name] ?? throw new JsonException($"\"{name}\" is missing.")).GetValue<T>();

    public T Read<T>(string name, JsonTypeInfo<T> type) => Json.Read(Value<string>(name), type);

    public Dictionary<TKey, T> Table<TKey, T>(string name, JsonTypeInfo<T> type) where TKey : IParsable<TKey>
    {
        var table = new NestedJson(Value<string>(name));
        // Keys that parse to the same value, such as "1" and "01" for int, make ToDictionary
        // throw.
        return table._members.ToDictionary(row => TKey.Parse(row.Key, CultureInfo.InvariantCulture), row => table.Read(row.Key, type));
    }
}
