using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Uncross;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(UncrossLevelData))]
public sealed partial class UncrossJson : JsonSerializerContext;
