namespace Ponder.Ad;

/// <summary>Units in order of preference, sharing a cooldown. It keeps one of them loaded, failing over to the next.</summary>
public class ADGroup
{
    private readonly AdGroupRawData _info;

    /// <summary>The close callbacks of the shows that this group has open, by unit.</summary>
    private readonly Dictionary<ADUnitBase, Action<bool>> _openShows = [];

    internal ADGroup(AdGroupRawData info, List<ADUnitBase> units)
    {
        _info = info;
        Units = units;
        foreach (var unit in units.Distinct())
        {
            unit.Failed += OnUnitFail;
            unit.Closed += OnUnitClose;
        }
    }

    public string code => _info.code;

    public bool isAvaiable => Units.Exists(unit => unit.isAvaiable);

    public bool InCooldown => AdMonitor.InGlobalGroupShowCD(_info.cooldown);

    private protected List<ADUnitBase> Units { get; }

    private static Dictionary<string, ADGroup> Groups => Scope.Get<Dictionary<string, ADGroup>>();

    public static ADGroup? FetchGroup(string code) => Groups.GetValueOrDefault(code);

    /// <summary>Whether a load is needed. When a unit is already loaded, on its way or showing, the group waits on that.</summary>
    public bool CheckGroup4Load()
    {
        if (Units.Find(unit => unit.isBusy && !unit.isLoadOvertime) is not { } busy)
        {
            return true;
        }

        ADCenter.inst.Subscribe(this, busy);
        return false;
    }

    /// <summary>Loads the best unit that may load, if one is needed.</summary>
    public void LoadSingleUnit()
    {
        if (CheckGroup4Load() && Units.Find(unit => !unit.onReqCD && !unit.isLoadOvertime) is { } idle)
        {
            InvokeUnitLoad(idle);
        }
    }

    public INativeUnit? FetchAvaiableNativeUnit() => Units.Where(unit => unit.isAvaiable).OfType<INativeUnit>().FirstOrDefault();

    internal static void BuildGroups(List<AdGroupRawData> records)
    {
        Groups.Clear();
        foreach (var record in records)
        {
            List<ADUnitBase> units = [.. record.units.Select(brief => ADUnitBase.FetchUnit(brief.unit)).OfType<ADUnitBase>()];
            var group = ADUtil.ContainBanner(record) ? new BannerGroup(record, units) : new ADGroup(record, units);
            ADUtil.Hold(Groups, record.code, group);
            AdMonitor.OnGroupInit(record.cooldown);
        }
    }

    /// <summary>Shows the first loaded unit; false when the network refuses. Either way the show is closed later.</summary>
    internal bool Show(string sceneName, Action<bool> onClose)
    {
        var unit = Units.First(unit => unit.isAvaiable);
        ADCenter.inst.Subscribe(this, unit);
        _openShows[unit] = onClose;
        if (!unit.Show(sceneName, code))
        {
            return false;
        }

        AdMonitor.Restart(_info.cooldown);
        return true;
    }

    private protected virtual void OnUnitFail(ADUnitBase unit)
    {
        if (ADCenter.inst.UnSubscribe(this, unit))
        {
            OnUnitLoadFail(unit);
        }

        if (_openShows.Remove(unit, out var onClose))
        {
            onClose(false);
        }
    }

    /// <summary>The failover only goes down the list; after its end, nothing loads until a scene asks again.</summary>
    private void OnUnitLoadFail(ADUnitBase failed)
    {
        if (Units.Skip(Units.IndexOf(failed) + 1).FirstOrDefault(unit => unit.isBusy || !unit.onReqCD) is { isBusy: false } next)
        {
            InvokeUnitLoad(next);
        }
    }

    private void OnUnitClose(ADUnitBase unit, bool rewarded)
    {
        var wasWaiting = ADCenter.inst.UnSubscribe(this, unit);
        if (_openShows.Remove(unit, out var onClose))
        {
            AdMonitor.Restart(_info.cooldown);
            onClose(rewarded);
        }
        else if (wasWaiting && !isAvaiable)
        {
            // Another group has used up the unit that this one was counting on.
            LoadSingleUnit();
        }
    }

    private void InvokeUnitLoad(ADUnitBase unit)
    {
        ADCenter.inst.Subscribe(this, unit);
        unit.Request();
    }
}
