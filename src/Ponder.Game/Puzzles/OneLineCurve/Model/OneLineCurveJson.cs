using System.Text.Json.Serialization;

namespace Ponder.Puzzles.OneLineCurve;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, Converters = [typeof(Vector2JsonConverter)])]
[JsonSerializable(typeof(OneLineCurveLevelData))]
public sealed partial class OneLineCurveJson : JsonSerializerContext;
