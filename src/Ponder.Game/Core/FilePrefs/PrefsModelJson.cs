using System.Text.Json.Serialization;

namespace Ponder;

/// <summary>Reads and writes the <see cref="PrefsModel"/>.</summary>
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PrefsModel))]
internal sealed partial class PrefsModelJson : JsonSerializerContext;
