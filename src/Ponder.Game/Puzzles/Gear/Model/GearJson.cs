using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Gear;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(Converters = [typeof(Vector2JsonConverter)])]
[JsonSerializable(typeof(GearLevelData))]
public sealed partial class GearJson : JsonSerializerContext;
