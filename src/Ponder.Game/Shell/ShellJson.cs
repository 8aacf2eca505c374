using System.Text.Json.Serialization;

namespace Ponder;

/// <summary>The JSON formats of the shell's files and saved values.</summary>
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(Dictionary<string, CharLevelData>))]
[JsonSerializable(typeof(DailyChallengesLevelData))]
[JsonSerializable(typeof(DailyDataModel.DailyData))]
[JsonSerializable(typeof(DiffData))]
[JsonSerializable(typeof(List<OwedReward>))]
[JsonSerializable(typeof(LockInfoStruct))]
[JsonSerializable(typeof(NpcData[]))]
[JsonSerializable(typeof(Serialization<string, StageRecord>))]
internal sealed partial class ShellJson : JsonSerializerContext;
