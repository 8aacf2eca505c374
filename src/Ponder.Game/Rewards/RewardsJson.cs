using System.Text.Json.Serialization;

namespace Ponder;

/// <summary>The JSON formats of the missions.</summary>
[JsonSourceGenerationOptions(IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(MissionData))]
[JsonSerializable(typeof(MissionInfo))]
internal sealed partial class RewardsJson : JsonSerializerContext;
