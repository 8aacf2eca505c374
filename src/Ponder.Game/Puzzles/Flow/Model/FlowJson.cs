using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Flow;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(FlowLevelData))]
public sealed partial class FlowJson : JsonSerializerContext;
