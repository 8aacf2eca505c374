using static Ponder.ThirdSdk.THIRD_EVENT_TYPE;

namespace Ponder.ThirdSdk;

/// <summary>Starts the analytics service and sends it typed events, keeping those that come too early.</summary>
internal sealed class FirebaseSDK
{
    private const string ErrorParameter = "is_error_type";

    private readonly InternalAnalysticsCacher _eventCache = new();

    public static FirebaseSDK inst => Scope.Get<FirebaseSDK>();

    public Func<int>? fetchGameLv { get; set; }
    public bool IsReady { get; private set; }

    private static IAnalyticsService Service => Ports.inst.Analytics;

    public void Init() => Service.CheckDependencies(ThirdThread.inst.Posted<bool>(OnDependenciesChecked));

    public void SendAnalyticsEvent(string name, IDictionary<string, object>? parameters)
    {
        if (fetchGameLv is not null)
        {
            parameters ??= new Dictionary<string, object>();
            parameters["varn_lv"] = fetchGameLv();
        }

        if (IsReady)
        {
            SendAnalyticsEventDirect(name, parameters);
        }
        else
        {
            _eventCache.AppendCache(name, parameters, 0);
        }
    }

    public void SetUserProperty(string name, string value)
    {
        if (IsReady)
        {
            Service.SetUserProperty(name, value);
        }
    }

    public void GetInstanceId()
    {
        if (IsReady)
        {
            var events = ThirdEvent.inst;
            Service.GetInstanceId(id => events.SendEvent(TET_FIREBASE_GET_INSTANCE_ID, id));
        }
    }

    private void OnDependenciesChecked(bool available)
    {
        if (available)
        {
            Service.EnableCollection();
            IsReady = true;
            _eventCache.Replay(cached => SendAnalyticsEventDirect(cached.nameEvt, cached.dictParams));
            FirebaseRemoteConfigWrapper.inst.Init();
            Service.EnableCrashCollection();
        }

        ThirdEvent.inst.SendEvent(available ? TET_FIREBASE_INIT_COMPLETE : TET_FIREBASE_INIT_FAILURE);
        ThirdEvent.inst.SendEvent(TET_FIREBASE_LOGIN_UPDATE);
    }

    private static void SendAnalyticsEventDirect(string name, IDictionary<string, object>? parameters)
    {
        AnalyticsParameter[] typed = [.. parameters?.SelectMany(entry => Typed(name, entry.Key, entry.Value)) ?? []];
        App.Guard(() => Service.LogEvent(name, typed));
    }

    /// <summary>A value that the service cannot take is reported inside the event, which is still sent.</summary>
    private static AnalyticsParameter[] Typed(string eventName, string key, object? value)
    {
        return value switch
        {
            long number => [new(key, number)],
            int number => [new(key, number)],
            uint number => [new(key, number)],
            double number => [new(key, number)],
            float number => [new(key, number)],
            string text => [new(key, text)],
            null => [new(key, "is null value"), Complaint()],
            _ => [Complaint()],
        };

        AnalyticsParameter Complaint()
        {
            Log.Warn($"error analytics type:{eventName}:{key}");
            return new(ErrorParameter, key);
        }
    }
}
