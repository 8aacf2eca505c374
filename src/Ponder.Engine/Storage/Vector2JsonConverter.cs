/*
 * Vectors are read by parsing the whole JSON value into an element first, so members may come in
 * any order. A value that is not an object throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ponder.Engine.Storage;

/// <summary>Stores a vector as <c>{"x":1,"y":2}</c>. A missing member reads as 0 and other members are ignored.</summary>
public sealed class Vector2JsonConverter : JsonConverter<Vector2>
{
    public static Vector2 Read(JsonElement element) => element.ValueKind == JsonValueKind.Object
        ? new Vector2(Member(element, "x"), Member(element, "y"))
        : throw new JsonException("A vector must be an object.");

    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Read(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteEndObject();
    }

    private static float Member(JsonElement vector, string name)
    {
        // Names match by exact case, so {"X":3,"y":2} reads as (0, 2). A member that is present
        // but null or text throws below instead of reading as 0.
        if (!vector.TryGetProperty(name, out var member))
        {
            return 0;
        }

        return member.ValueKind == JsonValueKind.Number
            ? member.GetSingle()
            : throw new JsonException($"\"{name}\" must be a number.");
    }
}
