using System.Text.Json.Serialization;

namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(FoldingBlocksLevelData))]
public sealed partial class FoldingBlocksJson : JsonSerializerContext;
