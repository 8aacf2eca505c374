using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Plumber;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PlumberData))]
[JsonSerializable(typeof(PlumberLevelData))]
[JsonSerializable(typeof(PlumberAnswerData))]
public sealed partial class PlumberJson : JsonSerializerContext;
