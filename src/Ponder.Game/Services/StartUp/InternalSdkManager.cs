/*
 * Starts the services in a fixed order and announces when they are ready. Init settles consent, or
 * skips the request when told to, and InitThirdSdk hands each start to ThirdThread.MainThreadRun.
 * Two flags, one for consent and one for Firebase's answer, meet in CheckThirdInitComplete, which
 * sends the ready event once both are set, whichever came last. The install referrer takes its own
 * path and does not hold up readiness.
 */
using static Ponder.ThirdSdk.THIRD_EVENT_TYPE;

namespace Ponder.ThirdSdk;

/// <summary>Orders the start of the services: consent first, then the rest, ready once analytics has answered.</summary>
internal sealed class InternalSdkManager
{
    private const string VARN_FB4A = "fb4a";
    private const string VARN_IG4A = "ig4a";
    private const string VARN_CROSS = "varnel";

    private readonly ThirdThread _thread = ThirdThread.inst;
    private readonly ThirdEvent _events = ThirdEvent.inst;
    private bool _isUmpInit;
    private bool _isFirebaseInit;

    public static InternalSdkManager inst => Scope.Get<InternalSdkManager>();

    public void Init(bool banUmp)
    {
        if (banUmp)
        {
            ProcessImitateUmpConsent();
            InitThirdSdk();
        }
        else
        {
            // No service is started here: InitThirdSdk runs only from the callback, once the
            // consent request has answered.
            ThirdSDK.inst.RequestUmpConsent(_thread.Posted(OnUmpInitCompleteEvent));
        }
    }

    private void OnUmpInitCompleteEvent()
    {
        InitThirdSdk();
        ProcessImitateUmpConsent();
    }

    private void ProcessImitateUmpConsent()
    {
        _isUmpInit = true;
        _events.SendEvent(TET_UMP_INIT_COMPLETE);
        CheckThirdInitComplete();
    }

    private void InitThirdSdk()
    {
        _thread.MainThreadRun(CommonManager.inst.InitInstallFacts);
        _thread.MainThreadRun(InternalEventManager.inst.Init);

        // Both listeners are added before FirebaseSDK's Init is handed over, so its answer cannot
        // be missed. A failure counts as an answer too; otherwise it would keep the layer from
        // becoming ready.
        _events.AddListener(TET_FIREBASE_INIT_COMPLETE, OnFirebaseAnswered);
        _events.AddListener(TET_FIREBASE_INIT_FAILURE, OnFirebaseAnswered);
        _thread.MainThreadRun(FirebaseSDK.inst.Init);
        _thread.MainThreadRun(FacebookSDK.inst.Init);

        // A stored referrer is replayed at each later start; the event is awaited only while none
        // is stored.
        if (Prefs.HasKey(InternalPrefsDef.GOOGLE_INSTALL))
        {
            _thread.MainThreadRun(() =>
                OnGoogleInstallReferrerEvent(Prefs.GetJson(InternalPrefsDef.GOOGLE_INSTALL, ServicesJson.Default.TextMap)));
        }
        else
        {
            _events.AddListener(TET_GOOGLE_INSTALL_REFERRER, OnGoogleInstallReferrerEvent);
        }
    }

    private void OnFirebaseAnswered(object? _)
    {
        _isFirebaseInit = true;
        CheckThirdInitComplete();
    }

    private void CheckThirdInitComplete()
    {
        if (_isUmpInit && _isFirebaseInit)
        {
            _thread.MainThreadRun(() => _events.SendEvent(TET_THIRD_SDK_INIT_COMPLETE, true));
        }
    }

    private void OnGoogleInstallReferrerEvent(object? data)
    {
        if (data is not Dictionary<string, string> referrer)
        {
            return;
        }

        // The first referrer is kept. A replayed one finds the key present and is only routed
        // again.
        if (!Prefs.HasKey(InternalPrefsDef.GOOGLE_INSTALL))
        {
            Prefs.SetJson(InternalPrefsDef.GOOGLE_INSTALL, referrer, ServicesJson.Default.TextMap);
        }

        var campaign = referrer.GetValueOrDefault("utm_campaign", "");
        // The campaign is tested before the source: "ig4a" sends utm_content on even if utm_source
        // is "varnel".
        if (campaign is VARN_FB4A or VARN_IG4A)
        {
            _events.SendEvent(TET_THIRD_MARK_FB4A_USER, referrer.GetValueOrDefault("utm_content", ""));
        }
        else if (referrer.GetValueOrDefault("utm_source") == VARN_CROSS)
        {
            _events.SendEvent(TET_VARN_CROSS_URL, campaign);
        }
    }
}
