namespace Ponder.ThirdSdk;

/// <summary>The game's one door to analytics, remote configuration, sharing, notifications and device facts.</summary>
public sealed partial class ThirdSDK
{
    public static ThirdSDK inst => Scope.Get<ThirdSDK>();

    /// <summary>Whether the rating window has been shown.</summary>
    public bool isScored { get; set; }

    /// <param name="mainThread">Posts a job to the main thread.</param>
    /// <param name="fetchGameLv">When given, every analytics event carries the player's level.</param>
    /// <param name="banUmp">Skips the request for consent.</param>
    public void Init(Action<Action> mainThread, Func<int>? fetchGameLv = null, bool banUmp = false)
    {
        ThirdThread.inst.mainThread = mainThread;
        FirebaseSDK.inst.fetchGameLv = fetchGameLv;
        isScored = Prefs.GetInt(PrefsDef.IS_SCORED) == 1;
        InitInnerSDK(banUmp);
    }

    public void InitInnerSDK(bool banUmp) => InternalSdkManager.inst.Init(banUmp);

    /// <summary>The game has come back to the foreground.</summary>
    public void OnActive() => FacebookSDK.inst.OnActive();

    public void AddListener(THIRD_EVENT_TYPE type, Action<object?> listener) => ThirdEvent.inst.AddListener(type, listener);

    public void RemoveListener(THIRD_EVENT_TYPE type, Action<object?> listener) => ThirdEvent.inst.RemoveListener(type, listener);

    public void RequestUmpConsent(Action done) => CommonManager.inst.RequestUmpConsent(done);

    /// <summary>There is no tracking prompt here: the bus answers false.</summary>
    public void RequestIDFAPermission() => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE, false);

    // Analytics

    public void SendAnalyticsEvent(string name, IDictionary<string, object>? parameters = null)
    {
        if (!CommonManager.inst.IsIgnored(name))
        {
            SendFirebaseAnalyticsEvent(name, parameters);
            SendFacebookAnalyticsEvent(name, parameters);
        }
    }

    public void SendFirebaseAnalyticsEvent(string name, IDictionary<string, object>? parameters = null) =>
        FirebaseSDK.inst.SendAnalyticsEvent(name, parameters);

    public void SendFacebookAnalyticsEvent(string name, IDictionary<string, object>? parameters = null) =>
        SendFacebookAnalyticsValueEvent(name, parameters, 0);

    public void SendFacebookAnalyticsValueEvent(string name, IDictionary<string, object>? parameters, float value) =>
        FacebookSDK.inst.SendAnalyticsEventDirect(name, parameters, value);

    public void SetUserProperty(string name, string value) => FirebaseSDK.inst.SetUserProperty(name, value);

    /// <summary>The answer arrives as <see cref="THIRD_EVENT_TYPE.TET_FIREBASE_GET_INSTANCE_ID"/>.</summary>
    public void GetFirebaseInstanceId() => FirebaseSDK.inst.GetInstanceId();

    public bool IsFirebaseAvailable() => FirebaseSDK.inst.IsReady;

    /// <summary>Adds comma-separated names to the events that are never sent.</summary>
    public void SetIgnoreEvent(string names) => CommonManager.inst.SetIgnoreEvent(names);

    public void AddAdPaidSentEventParam(float checkPaid, uint limitSec, string eventName) =>
        InternalEventManager.inst.AddAdPaidSentEventParam(checkPaid, limitSec, eventName);

    public double GetTotalAccumulatePaid() => InternalEventManager.inst.GetTotalAccumulatePaid();

    // Remote configuration

    public FirebaseRemoteConfigWrapper GetRemoteConfigInterface() => FirebaseRemoteConfigWrapper.inst;

    public void SetRemoteConfig(IReadOnlyDictionary<string, object> defaults) => GetRemoteConfigInterface().SetDefault(defaults);

    public bool HasRemoteConfig(string key) => GetRemoteConfigInterface().Contains(key);

    public T? GetRemoteConfigValue<T>(string key) => GetRemoteConfigInterface().GetValue<T>(key);

    // Sharing

    public void Share(string contentURL, string title, string description, string? photoURL) =>
        FacebookSDK.inst.Share(contentURL, title, description, photoURL);

    public void Invite(string message) => FacebookSDK.inst.Invite(message);

    // Notifications

    public void ScheduleNotification(int id, DateTime localTime, string title, string text) =>
        LocalNotificationsManager.inst.ScheduleNotification(new(id, localTime, title, text, badgeNumber: -1));

    public void ScheduleNotification(int id, int seconds, string title, string text) =>
        ScheduleNotification(id, Clock.Now.AddSeconds(seconds), title, text);

    public void CancelNotification(int id) => LocalNotificationsManager.inst.CancelNotification(id);

    public void SubscribeFcmMessage(string topic) => Ports.inst.PushTopics?.Subscribe(topic);

    public void UnsubscribeFcmMessage(string topic) => Ports.inst.PushTopics?.Unsubscribe(topic);
}
