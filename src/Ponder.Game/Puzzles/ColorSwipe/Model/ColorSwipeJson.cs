using System.Text.Json.Serialization;

namespace Ponder.Puzzles.ColorSwipe;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ColorSwipeLevelData))]
public sealed partial class ColorSwipeJson : JsonSerializerContext;
