using System.Text.Json.Serialization;

namespace Ponder.Ad;

/// <summary>A configured unit: one placement at one ad network. The engine does not read the two delays.</summary>
/// <param name="unit">The network's id of the placement.</param>
/// <param name="reqcd">Seconds to wait after a failure before loading again.</param>
/// <param name="weight">Priority in the load queue; higher loads first.</param>
public sealed record AdUnitRawData(
    string code = "",
    string unit = "",
    string platform = "",
    string format = "",
    float reqcd = 0,
    int weight = 0,
    float delay = 0,
    float delayRatio = 0)
{
    [JsonIgnore]
    public AD_CHANNEL adChannel => ADUtil.Name2AD_CHANNEL(platform);

    [JsonIgnore]
    public AD_TYPE adType => ADUtil.Name2AD_TYPE(format);
}
