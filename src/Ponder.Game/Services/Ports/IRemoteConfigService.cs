namespace Ponder;

/// <summary>Tuning values from outside the game, laid over its defaults. Answers may come on any thread.</summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches new values, which stay unseen until <see cref="Activate"/>.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done);

    void Activate();

    /// <summary>Whether the key is among the defaults or the activated values.</summary>
    bool Contains(string key);

    /// <summary>The key's value as text; empty for an unknown key.</summary>
    string GetText(string key);
}
