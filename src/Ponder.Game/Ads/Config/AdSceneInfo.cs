namespace Ponder.Ad;

/// <summary>A configured scene, or one country's variant of it.</summary>
public sealed class AdSceneInfo
{
    /// <summary>The scene's name; in a variant, the country code.</summary>
    public string code { get; set; } = "";

    /// <summary>Part of the format; the engine does not read it.</summary>
    public int interval { get; set; }

    /// <summary>Most preferred first.</summary>
    public List<AdGroupBrief> groups { get; set; } = [];

    public List<AdSceneInfo> countries { get; set; } = [];
}
