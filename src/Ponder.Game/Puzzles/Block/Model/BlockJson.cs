using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Block;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(BlockLevelData))]
public sealed partial class BlockJson : JsonSerializerContext;
