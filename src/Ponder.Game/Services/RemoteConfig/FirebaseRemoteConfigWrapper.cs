/*
 * Connects the game to the remote configuration service behind Ports, converting its texts to the
 * type a caller asks for. Defaults given before Firebase is ready are kept here until Init passes
 * them on and starts the fetch. When the fetch succeeds, FetchCfgComplete activates the values and
 * announces them with an event. Until Firebase is ready, reads give the type's default and no key
 * counts as present.
 */
using System.Globalization;
using System.Text;

namespace Ponder.ThirdSdk;

/// <summary>Fetches the remote configuration once per start and reads its values by type.</summary>
public sealed class FirebaseRemoteConfigWrapper
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromMinutes(15);

    private Dictionary<string, object> _defaultCfg = [];

    public static FirebaseRemoteConfigWrapper inst => Scope.Get<FirebaseRemoteConfigWrapper>();

    private static IRemoteConfigService Service => Ports.inst.RemoteConfig;
    private static bool IsReady => FirebaseSDK.inst.IsReady;

    public void SetDefault(IReadOnlyDictionary<string, object> defaults)
    {
        // Works on its own copy, so later changes to the caller's dictionary don't reach the
        // defaults that Init sends.
        _defaultCfg = defaults.ToDictionary();
        if (IsReady)
        {
            Service.SetDefaults(_defaultCfg);
        }
    }

    public bool Contains(string key) => IsReady && Service.Contains(key);

    /// <summary>Reads a string, long, double, bool or byte array. Any other type, <c>int</c> included, gives its default.</summary>
    public T? GetValue<T>(string key)
    {
        try
        {
            // The type test also turns a null from Parse into the default, so an empty text read
            // as a long gives 0.
            return IsReady && Parse(Service.GetText(key), typeof(T)) is T value ? value : default;
        }
        catch (Exception fault)
        {
            // Text that can't be parsed, such as "abc" for a long, or a number out of range, ends
            // here and gives the default.
            Log.Warn($"firebase remote config Getvalue failed: {fault.Message}");
            return default;
        }
    }

    internal void Init()
    {
        Service.SetDefaults(_defaultCfg);
        // The service may answer on any thread, so the callback is wrapped by ThirdThread first.
        Service.Fetch(CacheExpiration, ThirdThread.inst.Posted<FetchResult>(FetchCfgComplete));
    }

    /// <summary>
    /// The order of the cases matters: an empty text is a valid string or byte array, so both come
    /// before the check that turns it into null for the other types. Numbers are read with the
    /// invariant culture, so "1.5" means the same on each machine.
    /// </summary>
    private static object? Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => text,
        TypeCode.Object when type == typeof(byte[]) => Encoding.UTF8.GetBytes(text),
        _ when text.Length == 0 => null,
        TypeCode.Int64 => long.Parse(text, CultureInfo.InvariantCulture),
        TypeCode.Double => double.Parse(text, CultureInfo.InvariantCulture),
        TypeCode.Boolean => bool.Parse(text),
        _ => null,
    };

    private static void FetchCfgComplete(FetchResult result)
    {
        // A fault outweighs the status and is logged as an error. In this case and the next
        // nothing is activated, so the values in use stay as they were.
        if (result.Fault is not null)
        {
            Log.Error($"@RemoteConfig {result.Fault}");
            return;
        }

        if (result.Status != FetchStatus.Success)
        {
            Log.Warn("firebase remoteconfig " + result.Status switch
            {
                FetchStatus.Unfinished => "Retrieval hasn't finished.",
                FetchStatus.Throttled => $"Fetch throttled until {result.ThrottledUntil:u}",
                FetchStatus.Pending => "Latest Fetch call still pending.",
                _ => "Fetch failed for unknown reason",
            });
            return;
        }

        try
        {
            Log.Warn("firebase remoteconfig Remote data loaded and ready");
            // Must come before the event, so that listeners read the new values. If it throws, the
            // event is not sent.
            Service.Activate();
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_REMOTE_CONFIG_SUCCESS);
        }
        catch (Exception fault)
        {
            Log.Warn($"firebase remote config FetchCfgComplete exception: {fault.Message}");
        }
    }
}
