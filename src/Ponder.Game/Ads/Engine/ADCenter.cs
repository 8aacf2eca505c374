namespace Ponder.Ad;

/// <summary>Builds the engine from a configuration, and knows which groups wait on which units.</summary>
internal sealed class ADCenter
{
    private readonly Dictionary<string, AdUnitRawData> _dictUnitInfo = [];
    private readonly HashSet<(ADGroup, ADUnitBase)> _subscriptions = [];

    public static ADCenter inst => Scope.Get<ADCenter>();

    public void DeployAd(AdCfg cfg)
    {
        _dictUnitInfo.Clear();
        cfg.units.ForEach(unit => ADUtil.Hold(_dictUnitInfo, unit.code, unit));
        ADUnitBase.BuildUnits(cfg.units);
        ADGroup.BuildGroups(cfg.groups);
        ADSceneBase.BuildScenes(cfg.scenes);
    }

    public void Subscribe(ADGroup group, ADUnitBase unit) => _subscriptions.Add((group, unit));

    /// <summary>False when the group was not waiting on the unit.</summary>
    public bool UnSubscribe(ADGroup group, ADUnitBase unit) => _subscriptions.Remove((group, unit));
}
