using System.Text.Json.Serialization;

namespace Ponder.Puzzles.MazeMore;

/// <summary>The JSON form of a level.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MazeMoreLevelData))]
public sealed partial class MazeMoreJson : JsonSerializerContext;
