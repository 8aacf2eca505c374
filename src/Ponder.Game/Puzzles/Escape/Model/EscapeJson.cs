using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Escape;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(EscapeMap))]
public sealed partial class EscapeJson : JsonSerializerContext;
