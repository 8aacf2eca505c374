/*
 * Connects the game to the social service: start-up, analytics, sharing, invitations and deferred
 * links. `Init` leads to `OnInitCallback`, which activates the app, replays cached events and then
 * gets the link from the preferences or the service. A non-empty link, or a
 * `TET_THIRD_MARK_FB4A_USER` event, marks the player as one whose analytics events are logged.
 */
using System.Globalization;
using static Ponder.ThirdSdk.THIRD_EVENT_TYPE;

namespace Ponder.ThirdSdk;

/// <summary>Drives the social network. It hears analytics events only of players who came to the game through it.</summary>
internal sealed class FacebookSDK
{
    private readonly InternalAnalysticsCacher _eventCache = new();
    private readonly ThirdEvent _events = ThirdEvent.inst;
    private bool _isFbUser;

    public static FacebookSDK inst => Scope.Get<FacebookSDK>();

    private static ISocialService Service => Ports.inst.Social;

    public void Init()
    {
        _events.AddListener(TET_THIRD_MARK_FB4A_USER, _ => _isFbUser = true);
        if (Service.IsInitialized)
        {
            OnInitCallback();
        }
        else
        {
            Service.Init("en_US", ThirdThread.inst.Posted(OnInitCallback));
        }
    }

    /// <summary>
    /// Does nothing before initialization, because `OnInitCallback` activates the app itself.
    /// </summary>
    public void OnActive()
    {
        if (Service.IsInitialized)
        {
            ActivateAppHandle();
        }
    }

    /// <summary>
    /// Before initialization events are cached whoever the player is; the user check applies when
    /// they are replayed through this method. Values become culture-invariant text, so 1.5 stays
    /// "1.5" on a device that writes decimal commas.
    /// </summary>
    public void SendAnalyticsEventDirect(string name, IDictionary<string, object>? parameters, float value)
    {
        if (!Service.IsInitialized)
        {
            _eventCache.AppendCache(name, parameters, value);
        }
        else if (_isFbUser)
        {
            Service.LogEvent(name, value, parameters?.ToDictionary(
                entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""));
        }
    }

    public void Share(string contentURL, string title, string description, string? photoURL)
    {
        if (Service.IsInitialized)
        {
            // An empty photo address is passed as null, meaning no photo.
            Service.ShareLink(contentURL, title, description, photoURL is "" ? null : photoURL, OnSuccess(TET_FB_SHARE));
        }
    }

    public void Invite(string message)
    {
        if (Service.IsInitialized)
        {
            Service.AppRequest(message, OnSuccess(TET_FB_INVITE));
        }
    }

    /// <summary>
    /// Builds the service callback; a null or unsuccessful result announces nothing.
    /// </summary>
    private Action<SocialResult?> OnSuccess(THIRD_EVENT_TYPE announcement) => result =>
    {
        if (result is { Succeeded: true })
        {
            _events.SendEvent(announcement);
        }
    };

    private void OnInitCallback()
    {
        // The callback is no proof of success, so the state is checked before the service is used.
        if (!Service.IsInitialized)
        {
            Log.Warn("Failed to Initialize the Facebook SDK");
            return;
        }

        ActivateAppHandle();
        if (Prefs.HasKey(InternalPrefsDef.FB_APP_LINK_CACHE))
        {
            AnnounceLink(Prefs.GetString(InternalPrefsDef.FB_APP_LINK_CACHE));
        }
        else
        {
            Service.FetchDeferredLink(ThirdThread.inst.Posted<string?>(url => DeepLinkCallback(url ?? "")));
        }
    }

    /// <summary>
    /// Runs at initialization and again from `OnActive`, so listeners can hear
    /// `TET_FB_INIT_COMPLETE` more than once.
    /// </summary>
    private void ActivateAppHandle()
    {
        Service.ActivateApp();
        _eventCache.Replay(cached => SendAnalyticsEventDirect(cached.nameEvt, cached.dictParams, cached.evtValue));
        _events.SendEvent(TET_FB_INIT_COMPLETE);
    }

    /// <summary>An empty link is stored too, so it is fetched once per install.</summary>
    private void DeepLinkCallback(string url)
    {
        Prefs.SetString(InternalPrefsDef.FB_APP_LINK_CACHE, url);
        AnnounceLink(url);
        // Sent only after a fetch; a start that finds the stored link sends just
        // `TET_FB_DEEP_LINK_URL`.
        _events.SendEvent(TET_FB_DEEP_LINK_URL_FIRST_GET, url);
    }

    private void AnnounceLink(string url)
    {
        // Or-assignment keeps an earlier mark when the link is empty.
        _isFbUser |= url.Length > 0;
        _events.SendEvent(TET_FB_DEEP_LINK_URL, url);
    }
}
