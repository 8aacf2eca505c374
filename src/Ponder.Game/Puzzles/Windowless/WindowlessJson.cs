using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Windowless;

/// <summary>The JSON form of the levels. A member that is left out keeps its default.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(RopeLevelData))]
[JsonSerializable(typeof(RollingBallLevelData))]
[JsonSerializable(typeof(LaserLevelData))]
[JsonSerializable(typeof(IgnisLevelData))]
[JsonSerializable(typeof(MazeMoreLevelData))]
public sealed partial class WindowlessJson : JsonSerializerContext;
