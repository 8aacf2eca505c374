using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Tangram;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, Converters = [typeof(Vector2JsonConverter)])]
[JsonSerializable(typeof(TangramLevelData))]
public sealed partial class TangramJson : JsonSerializerContext;
