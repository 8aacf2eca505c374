using System.Text.Json.Serialization;

namespace Ponder.Puzzles.MazeDash;

/// <summary>The JSON forms of the records inside a level and inside the configuration.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(List<MazeDashLevelDecorationData>), TypeInfoPropertyName = "Decorations")]
[JsonSerializable(typeof(List<MazeDashMapState>), TypeInfoPropertyName = "Map")]
[JsonSerializable(typeof(List<MazeDashLevelPlayerData>), TypeInfoPropertyName = "Players")]
[JsonSerializable(typeof(List<MazeDashGuideData>), TypeInfoPropertyName = "Guide")]
[JsonSerializable(typeof(List<MazeDashDirection>), TypeInfoPropertyName = "Answer")]
[JsonSerializable(typeof(List<int>), TypeInfoPropertyName = "Positions")]
[JsonSerializable(typeof(MazeDashLevelItemData))]
[JsonSerializable(typeof(MazeDashItemData))]
public sealed partial class MazeDashJson : JsonSerializerContext;
