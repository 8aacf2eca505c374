using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Windowless;

/// <summary>The JSON forms of a level and of the list of shapes.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ShikakuLevelData))]
[JsonSerializable(typeof(List<ShikakuShapeData>))]
public sealed partial class ShikakuJson : JsonSerializerContext;
