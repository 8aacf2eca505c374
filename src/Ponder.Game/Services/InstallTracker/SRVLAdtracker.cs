namespace Ponder.SRVL;

/// <summary>Reports the first start to the service that the settings name, until that service has accepted it once.</summary>
public sealed class SRVLAdtracker
{
    private const string LoggedKey = "srvl_first_open_logged";
    private const string LoggedWithPermissionKey = "first_open_logged";
    private const int MaxRetries = 10;
    private const float RetryStepSeconds = 20;

    private int _retryCnt;

    public static SRVLAdtracker Instance => Scope.Get<SRVLAdtracker>();

    private static string AppId => Settings.inst.TrackerAppId;

    public void logFirstOpen()
    {
        if (!IsDue(LoggedKey))
        {
            return;
        }

        Log.Info("will log first open");
        SRVLUtils.ReportSRVLFirstOpen(AppId, accepted =>
        {
            Log.Info($"firstopen log result is:{accepted}");
            if (accepted)
            {
                Prefs.SetInt(LoggedKey, 1);
            }
            else if (_retryCnt < MaxRetries)
            {
                Routines.Start(Retry());
            }
        });
    }

    /// <summary>The report for platforms that hand out the id after a permission prompt. It is not retried.</summary>
    public void LogFirstOpenATT(string idfa)
    {
        if (!IsDue(LoggedWithPermissionKey))
        {
            return;
        }

        Log.Info("will log firstopen(ATT)");
        Log.Info("report srvl first open att");
        SRVLUtils.reportSRVLFirstOpenWithParams(AppId, idfa, appleATT: true, accepted =>
        {
            Log.Info($"firstopen(ATT) log result is :{accepted}");
            if (accepted)
            {
                Prefs.SetInt(LoggedWithPermissionKey, 1);
            }
        });
    }

    private static bool IsDue(string loggedKey)
    {
        if (AppId.Length == 0)
        {
            Log.Warn("appid not configured!");
            return false;
        }

        return Prefs.GetInt(loggedKey) != 1;
    }

    private IEnumerable<Wait> Retry()
    {
        yield return Wait.RealSeconds(RetryStepSeconds * ++_retryCnt);
        logFirstOpen();
    }
}
