using System.Text.Json;

namespace Ponder.Ad;

/// <summary>The ad configuration: scenes name groups, and groups name units. Unknown members are skipped.</summary>
public sealed class AdCfg
{
    /// <summary>Seconds after which a load is overdue; 0 keeps the default.</summary>
    public float unitStandLoadSec { get; set; }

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
