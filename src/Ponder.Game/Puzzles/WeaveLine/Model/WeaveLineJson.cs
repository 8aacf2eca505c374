using System.Text.Json.Serialization;

namespace Ponder.Puzzles.WeaveLine;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(WeaveLineLevelData))]
public sealed partial class WeaveLineJson : JsonSerializerContext;
