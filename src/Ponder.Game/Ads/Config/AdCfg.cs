using System.Text.Json;

namespace Ponder.Ad;

/// <summary>The ad configuration: scenes name groups, and groups name units. Unknown members are skipped.</summary>
public sealed class AdCfg
{
    // The networks' app ids. Like the banner's refresh time they belong to the format, but the engine reads none of them.
    public string admobApp { get; set; } = "";
    public string huaweiApp { get; set; } = "";
    public string maxApplovinApp { get; set; } = "";
    public string vivoRpkApp { get; set; } = "";
    public string oppoRpkApp { get; set; } = "";
    public string huaweiRpkApp { get; set; } = "";
    public string tiktokApp { get; set; } = "";
    public string toponApp { get; set; } = "";
    public string miniApp { get; set; } = "";
    public string oppoApkApp { get; set; } = "";
    public string vivoApkApp { get; set; } = "";
    public string gdRpkApp { get; set; } = "";
    public string brightmoorsApp { get; set; } = "";
    public string tazusdkApp { get; set; } = "";

    /// <summary>Seconds after which a load is overdue; 0 keeps the default.</summary>
    public float unitStandLoadSec { get; set; }

    public float fbBannerAutoRefreshSec { get; set; }

    public List<AdSceneInfo> scenes { get; set; } = [];
    public List<AdGroupRawData> groups { get; set; } = [];
    public List<AdUnitRawData> units { get; set; } = [];

    /// <exception cref="JsonException">The text is empty or malformed.</exception>
    public static AdCfg Parse(string text)
    {
        var cfg = Json.Read(text, AdsJson.Default.AdCfg);
        var isWhole = cfg.scenes.All(IsWhole) && cfg.groups.All(group => NoNull(group?.units)) && NoNull(cfg.units);
        return isWhole ? cfg : throw new JsonException("A list holds null.");
    }

    private static bool IsWhole(AdSceneInfo? scene) => scene is not null && NoNull(scene.groups) && scene.countries.All(IsWhole);

    private static bool NoNull(IEnumerable<object?>? items) => items is not null && !items.Contains(null);
}
