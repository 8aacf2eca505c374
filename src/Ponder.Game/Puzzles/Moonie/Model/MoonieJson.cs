using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Moonie;

/// <summary>The JSON forms of a level and of the tool collection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(MoonieLevelData))]
[JsonSerializable(typeof(ToolsData))]
[JsonSerializable(typeof(ToolsGetData))]
public sealed partial class MoonieJson : JsonSerializerContext;
