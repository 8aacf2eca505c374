using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Ponder.Engine.Storage;

/// <summary>JSON in two ways: mapped onto declared records through a source-generated context, and as generic nodes.</summary>
public static class Json
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Maps a text onto a record.</summary>
    /// <exception cref="JsonException">The text is malformed, or is "null".</exception>
    public static T Read<T>(string text, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(text, type) ?? throw new JsonException($"Expected a {typeof(T).Name} but found null.");

    /// <summary>Maps a text onto a record; false when it is missing, malformed or "null".</summary>
    public static bool TryRead<T>(string? text, JsonTypeInfo<T> type, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read(text ?? "", type);
            return value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>Reads a text into objects, arrays and values; null when it is missing or malformed.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            using var document = ParseDocument(text ?? "");
            var root = document.RootElement.Clone();
            return root.ValueKind switch
            {
                JsonValueKind.Object => JsonObject.Create(root),
                JsonValueKind.Array => JsonArray.Create(root),
                JsonValueKind.Null => null,
                _ => JsonValue.Create(root),
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads a text that may hold comments and trailing commas.</summary>
    /// <exception cref="JsonException">The text is malformed, or an object names one member twice.</exception>
    public static JsonDocument ParseDocument(string text)
    {
        var document = JsonDocument.Parse(text, Lenient);
        if (FirstRepeatedName(document.RootElement) is { } name)
        {
            document.Dispose();
            throw new JsonException($"The member \"{name}\" is named twice.");
        }

        return document;
    }

    public static string Write<T>(T value, JsonTypeInfo<T> type, bool indented = false) =>
        ToText(writer => JsonSerializer.Serialize(writer, value, type), indented);

    public static string Write(JsonNode node, bool indented = false) => ToText(writer => node.WriteTo(writer), indented);

    /// <summary>The text of a string node; null for any other node.</summary>
    public static string? AsString(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>The value of a whole-number node; null for any other node.</summary>
    public static int? AsInt(this JsonNode? node) => node is JsonValue value && value.TryGetValue(out int number) ? number : null;

    // The reader can refuse repeated names itself, but its check seeds a hash from the system's cryptographic library,
    // which would then be loaded, a few megabytes of it, for nothing else.
    private static string? FirstRepeatedName(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            return element.EnumerateArray().Select(FirstRepeatedName).FirstOrDefault(name => name is not null);
        }

        if (element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        HashSet<string> names = new(StringComparer.Ordinal);
        foreach (var member in element.EnumerateObject())
        {
            if (!names.Add(member.Name))
            {
                return member.Name;
            }

            if (FirstRepeatedName(member.Value) is { } inner)
            {
                return inner;
            }
        }

        return null;
    }

    private static string ToText(Action<Utf8JsonWriter> write, bool indented)
    {
        // Nothing here is ever embedded in a web page, so quotes and non-Latin letters can stay readable.
        var options = new JsonWriterOptions
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Indented = indented,
            NewLine = "\n",
        };
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            write(writer);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
