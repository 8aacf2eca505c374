namespace Ponder.Ad;

/// <summary>A configured group.</summary>
public sealed class AdGroupRawData
{
    public string code { get; set; } = "";

    /// <summary>Part of the format, like <see cref="limits"/>; the engine reads neither.</summary>
    public int policy { get; set; }

    public int limits { get; set; }

    /// <summary>Seconds between shows; below 1 there is no cooldown.</summary>
    public int cooldown { get; set; }

    /// <summary>Most preferred first.</summary>
    public List<AdUnitBrief> units { get; set; } = [];
}
