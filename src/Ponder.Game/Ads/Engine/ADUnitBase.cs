using Ponder.ThirdSdk;
using static Ponder.Ad.AD_UNIT_STATE;

namespace Ponder.Ad;

/// <summary>One placement at one ad network, from request to close. All of its state belongs to the main thread.</summary>
public abstract class ADUnitBase(AdUnitRawData info)
{
    private const double MicrosPerDollar = 1_000_000;

    private float? _reqStartTime;
    private float? _lastErrorTime;
    private float _lastLoadedTime;
    private bool _canBeRewared;
    private (string Scene, string Group) _shownIn = ("", "");

    /// <summary>A load or a show has failed. Like <see cref="Closed"/> it is posted, never raised inside a call.</summary>
    internal event Action<ADUnitBase>? Failed;

    /// <summary>A show has ended, with or without its reward.</summary>
    internal event Action<ADUnitBase, bool>? Closed;

    public AdUnitRawData Info => info;
    public AD_UNIT_STATE State { get; private set; }
    public string devLastError { get; private set; } = "";

    public bool isAvaiable => State == LOADED;
    public bool isBusy => State is LOADING or LOADED or SHOWUP or IMPRESSION;
    public bool onReqCD => Now - _lastErrorTime < info.reqcd;
    public bool isLoadOvertime => State == LOADING && ADUtil.IsUnitLoadOvertime(_reqStartTime ?? 0);

    internal static IEnumerable<ADUnitBase> All => Units.Values;

    private static Dictionary<string, ADUnitBase> Units => Scope.Get<Dictionary<string, ADUnitBase>>();
    private static float Now => ADUtil.realtimeSinceStartup;

    public static ADUnitBase? FetchUnit(string code) => Units.GetValueOrDefault(code);

    /// <summary>Drops the network's object, so that the next load starts afresh.</summary>
    public virtual void RebuildRawUnit() => State = INIT;

    public virtual void DisposeRawUnit() => State = CLOSED;

    internal static void BuildUnits(List<AdUnitRawData> records)
    {
        Units.Clear();
        foreach (var unit in records.Select(GgoAdBroker.GenUnit).OfType<ADUnitBase>())
        {
            ADUtil.Hold(Units, unit.Info.code, unit);
        }
    }

    /// <summary>The unit counts as loading from now, while it still waits in the queue.</summary>
    internal void Request()
    {
        State = LOADING;
        _reqStartTime = null;
        AdReqCenter.inst.LoadAd(this);
    }

    /// <summary>The queue has given the unit its turn.</summary>
    internal virtual void LoadAd()
    {
        _reqStartTime = Now;
        Report(Event(AD_UNIT_EVT.REQUEST));
    }

    /// <summary>False when the network refuses; the unit then fails.</summary>
    internal bool Show(string scene, string group)
    {
        State = SHOWUP;
        _canBeRewared = false;
        _shownIn = (scene, group);
        return ShowRawUnit();
    }

    protected virtual bool ShowRawUnit() => true;

    protected void OnLoaded()
    {
        State = LOADED;
        PostLoadFeedback();
        _lastLoadedTime = Now;
        if (_reqStartTime is { } start)
        {
            Report(Event(AD_UNIT_EVT.LOADED) with { LoadSec = Now - start });
        }

        _reqStartTime = null;
    }

    protected void OnError(string message)
    {
        State = ERROR;
        devLastError = message;
        _lastErrorTime = Now;
        _shownIn = ("", "");
        PostLoadFeedback();
        if (message.Length > 0)
        {
            Report(Event(AD_UNIT_EVT.ERROR) with { Reason = message });
        }

        Post(() => Failed?.Invoke(this));
    }

    protected void OnImpression()
    {
        State = IMPRESSION;
        Report(ShowEvent(AD_UNIT_EVT.SHOWED) with { LoadSec = Now - _lastLoadedTime, Game = ADUtil.Callees.calleeLastGameName() });
    }

    protected void OnPaid(AdValue value) =>
        Report(ShowEvent(AD_UNIT_EVT.PAID) with { PaidType = value.Precision, PaidValue = value.Micros / MicrosPerDollar });

    protected void OnVideoReward() => _canBeRewared = true;

    protected void OnClose()
    {
        State = CLOSED;
        Report(Event(AD_UNIT_EVT.CLOSE));
        Post(() =>
        {
            _shownIn = ("", "");
            Closed?.Invoke(this, _canBeRewared);
        });
    }

    protected static void PostLoadFeedback() => Post(AdReqCenter.inst.OnUnitFeedback);

    /// <summary>Wraps a handler so that the network may call it on any thread.</summary>
    protected static Action Posted(Action handler)
    {
        var post = ADUtil.Callees.calleeMainThread;
        return () => post(handler);
    }

    /// <inheritdoc cref="Posted(Action)"/>
    protected static Action<T> Posted<T>(Action<T> handler)
    {
        var post = ADUtil.Callees.calleeMainThread;
        return value => post(() => handler(value));
    }

    private static void Post(Action job) => ADUtil.Callees.calleeMainThread(job);

    private static void Report(AdReport report) => InternalEventManager.inst.CollectAdData(report);

    private AdReport Event(string name) => new(name, ADUtil.NameOf(info.adChannel), info.code);

    private AdReport ShowEvent(string name) =>
        Event(name) with { Scene = _shownIn.Scene, Group = _shownIn.Group, AdType = (int)info.adType };
}
