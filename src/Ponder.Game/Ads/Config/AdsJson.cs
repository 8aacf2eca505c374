using System.Text.Json.Serialization;

namespace Ponder.Ad;

/// <summary>The JSON shape of the ad configuration.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AdCfg))]
internal sealed partial class AdsJson : JsonSerializerContext;
