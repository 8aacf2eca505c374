using System.Text.Json.Serialization;

namespace Ponder;

/// <summary>The JSON formats of the lobby.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(GameCfg))]
[JsonSerializable(typeof(List<GameName>))]
public sealed partial class LobbyJson : JsonSerializerContext;
