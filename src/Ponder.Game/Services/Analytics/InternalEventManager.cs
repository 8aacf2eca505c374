using static Ponder.ThirdSdk.THIRD_EVENT_TYPE;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Ponder.ThirdSdk;

/// <summary>Turns ad reports into analytics events, sums their revenue, and reports where an install came from.</summary>
public sealed class InternalEventManager
{
    private const double OneCent = 0.01;

    private static readonly string[] IgnoredEvents = ["ad_check", "ad_request", "ad_error", "ad_scene_show"];

    private readonly List<AdPaidSendEventParam> _thresholds = [];
    private double _prevAccumulatePaid = Prefs.GetFloat(InternalPrefsDef.ACCUMULATE_PAID);
    private double _totalAccumulatePaid = Prefs.GetFloat(InternalPrefsDef.TOTAL_ACCUMULATE_PAID);

    public static InternalEventManager inst => Scope.Get<InternalEventManager>();

    private static ThirdSDK Sdk => ThirdSDK.inst;

    public void Init()
    {
        Sdk.AddListener(TET_FB_DEEP_LINK_URL_FIRST_GET, OnFirstDeepLink);
        Sdk.AddListener(TET_GET_APP_SET_ID, OnAppSetId);
        Sdk.AddListener(TET_VARN_CROSS_URL, OnCrossPromotion);
    }

    public void CollectAdData(AdReport report)
    {
        if (IgnoredEvents.Contains(report.Event))
        {
            return;
        }

        if (report.PaidType != 0)
        {
            CheckSendAdAccumulatePaid(report.PaidValue);
            SaveTotalAccumulatePaid(report.PaidValue);
        }

        Sdk.SendAnalyticsEvent(report.Event, report.ToParameters());
    }

    /// <summary>Asks for an event when the lifetime revenue crosses a sum, within a time limit (0: none) of the install.</summary>
    public void AddAdPaidSentEventParam(float checkPaid, uint limitSec, string eventName) =>
        _thresholds.Add(new(checkPaid, limitSec, eventName));

    public double GetTotalAccumulatePaid() => _totalAccumulatePaid;

    private void CheckSendAdAccumulatePaid(double paid)
    {
        _prevAccumulatePaid += paid;
        if (_prevAccumulatePaid >= OneCent)
        {
            Sdk.SendAnalyticsEvent("Total_Ads_Revenue_001", new Parameters { ["currency"] = "USD", ["value"] = _prevAccumulatePaid });
            Sdk.SendFacebookAnalyticsValueEvent(
                "AdImpression", new Parameters { ["fb_currency"] = "USD" }, (float)_prevAccumulatePaid);
            _prevAccumulatePaid = 0;
        }

        Prefs.SetFloat(InternalPrefsDef.ACCUMULATE_PAID, (float)_prevAccumulatePaid);
    }

    private void SaveTotalAccumulatePaid(double paid)
    {
        CheckSendAdPaidEvent(_totalAccumulatePaid, _totalAccumulatePaid + paid);
        _totalAccumulatePaid += paid;
        Prefs.SetFloat(InternalPrefsDef.TOTAL_ACCUMULATE_PAID, (float)_totalAccumulatePaid);
    }

    private void CheckSendAdPaidEvent(double before, double after)
    {
        foreach (var (checkPaid, limitSec, eventName) in _thresholds)
        {
            var expired = limitSec != 0 && (long)Sdk.utcInstallTime + limitSec < Sdk.GetUtcSecond();
            if (!expired && before < checkPaid && after > checkPaid)
            {
                Sdk.SendFacebookAnalyticsEvent("fb_" + eventName);
            }
        }
    }

    private static void OnFirstDeepLink(object? link)
    {
        if (link is string { Length: > 0 } url)
        {
            Sdk.SendAnalyticsEvent("from_ad", new Parameters { ["source"] = url.Split("://", 2)[^1], ["ad_network"] = "fb" });
        }
    }

    private static void OnAppSetId(object? id)
    {
        if (id is string { Length: > 0 })
        {
            Sdk.SendAnalyticsEvent("S_ASCRIBE_INFO", new Parameters { ["app_set_id"] = id });
            Prefs.SetInt(InternalPrefsDef.APP_SET_ID, 1);
        }
    }

    private static void OnCrossPromotion(object? campaign) =>
        Sdk.SendAnalyticsEvent("from_varnel", new Parameters { ["source"] = campaign ?? "" });

    private sealed record AdPaidSendEventParam(float checkPaid, uint limitSec, string eventName);
}
