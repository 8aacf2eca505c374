using System.Text.Json.Serialization;
using Ponder.SRVL;

namespace Ponder;

/// <summary>The JSON shapes that the services store and receive.</summary>
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "TextMap")]
[JsonSerializable(typeof(string[]), TypeInfoPropertyName = "TextList")]
[JsonSerializable(typeof(FirstOpenEventResponse))]
internal sealed partial class ServicesJson : JsonSerializerContext;
