namespace Ponder.Ad;

/// <summary>A place in the game that asks for an ad: it loads its groups and shows from the first that is ready.</summary>
public sealed class ADSceneBase(AdSceneInfo info)
{
    private bool _isShowing;

    public string name => info.code;

    public bool isAvaiable => FetchSuitGroup() is not null;

    private static Dictionary<string, ADSceneBase> Scenes => Scope.Get<Dictionary<string, ADSceneBase>>();

    public static ADSceneBase? FetchScene(string name) => Scenes.GetValueOrDefault(name);

    /// <summary>Asks every group up to and including the first capped one that is still under its count.</summary>
    public void Load()
    {
        foreach (var brief in info.groups)
        {
            if (ADGroup.FetchGroup(brief.group) is not { } group)
            {
                continue;
            }

            group.LoadSingleUnit();
            if (IsCapped(brief) && ADUtil.FetchDailyShowCntInScene(name, brief.group) < brief.weight)
            {
                return;
            }
        }
    }

    public ADGroup? FetchSuitGroup() => info.groups
        .Select(brief => ADGroup.FetchGroup(brief.group))
        .FirstOrDefault(group => group is { isAvaiable: true, InCooldown: false });

    /// <summary>
    /// Shows an ad and calls back once, with whether a reward was earned. A request made while a show is open is ignored,
    /// so that a double click cannot take the first one's reward.
    /// </summary>
    public void Show(Action<bool> onClose)
    {
        if (_isShowing)
        {
            return;
        }

        if (FetchSuitGroup() is not { } group)
        {
            onClose(false);
            return;
        }

        _isShowing = true;
        var started = group.Show(name, rewarded =>
        {
            _isShowing = false;
            onClose(rewarded);
        });
        if (started)
        {
            OnShow(group.code);
        }
    }

    public void ShowNative(Action<INativeWrapper?> callback) => callback(FetchSuitGroup()?.FetchAvaiableNativeUnit()?.Wrap());

    internal static void BuildScenes(List<AdSceneInfo> records) =>
        records.ForEach(record => ADUtil.Hold(Scenes, record.code, new ADSceneBase(record)));

    private static bool IsCapped(AdGroupBrief brief) => brief.policy == GROUP_POLICY.DAILY_CNT_LIMIT;

    private void OnShow(string groupName)
    {
        if (info.groups.Exists(brief => brief.group == groupName && IsCapped(brief)))
        {
            ADUtil.ShowOnceInScene4DailySave(name, groupName);
        }
    }
}
