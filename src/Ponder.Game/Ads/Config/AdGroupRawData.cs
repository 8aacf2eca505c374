namespace Ponder.Ad;

/// <summary>A configured group.</summary>
public sealed class AdGroupRawData
{
    public string code { get; set; } = "";

    /// <summary>Seconds between shows; below 1 there is no cooldown.</summary>
    public int cooldown { get; set; }

    /// <summary>Most preferred first.</summary>
    public List<AdUnitBrief> units { get; set; } = [];
}
