/*
 * Converts a polygon to and from JSON, leaving the form of each point to Vector2JsonConverter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Ponder.Engine.Geometry;

namespace Ponder.Engine.Storage;

/// <summary>Stores a polygon as <c>{"vertices":[{"x":1,"y":2},...]}</c>.</summary>
public sealed class PolygonJsonConverter : JsonConverter<Polygon>
{
    private static readonly Vector2JsonConverter Points = new();

    /// <summary>
    /// ParseValue consumes the whole value, so the reader ends where the serializer expects it even
    /// if the shape is wrong. A missing "vertices" or one that is no array throws JsonException,
    /// which Json.TryRead turns into false; other members are ignored, and an empty array gives a
    /// polygon of no points.
    /// </summary>
    public override Polygon Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonElement.ParseValue(ref reader) is { ValueKind: JsonValueKind.Object } element
        && element.TryGetProperty("vertices", out var vertices)
        && vertices.ValueKind == JsonValueKind.Array
            ? new Polygon(vertices.EnumerateArray().Select(Vector2JsonConverter.Read))
            : throw new JsonException("A polygon must be an object with a list of vertices.");

    public override void Write(Utf8JsonWriter writer, Polygon value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteStartArray("vertices");
        foreach (var point in value.Span)
        {
            Points.Write(writer, point, options);
        }

        writer.WriteEndArray();
        writer.WriteEndObject();
    }
}
