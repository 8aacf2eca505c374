using System.Globalization;

namespace Ponder;

/// <summary>
/// Fetches from the optional <c>remote-config.json</c> in the data folder. A member that is no text counts as its JSON,
/// so a whole ad configuration can be written in place.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        _defaults = defaults.ToDictionary(
            pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done)
    {
        (_fetched, var fault) = DataFile.Read(FileName, member => member.Value.ToString());
        CodePipeline.Push4Invoke(() => done(new FetchResult(fault is null ? FetchStatus.Success : FetchStatus.Error, fault)));
    }

    public void Activate() => _active = _fetched;

    public bool Contains(string key) => _active.ContainsKey(key) || _defaults.ContainsKey(key);

    public string GetText(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");
}
