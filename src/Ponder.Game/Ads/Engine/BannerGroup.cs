namespace Ponder.Ad;

/// <summary>A group of banners: a failed one is taken off the screen when there is another to take its place.</summary>
internal sealed class BannerGroup(AdGroupRawData info, List<ADUnitBase> units) : ADGroup(info, units)
{
    private protected override void OnUnitFail(ADUnitBase unit)
    {
        if (Units.Count >= 2)
        {
            unit.RebuildRawUnit();
        }

        base.OnUnitFail(unit);
    }
}
