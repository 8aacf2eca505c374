namespace Ponder.Ad;

/// <summary>Counts happenings during a run, to tell when an offer is due.</summary>
public sealed class AdTrap
{
    private readonly Dictionary<string, int> _dictCnt = [];

    public static AdTrap inst => Scope.Get<AdTrap>();

    public void CountTrapTick(string key) => _dictCnt[key] = _dictCnt.GetValueOrDefault(key) + 1;

    public bool CountTraped(string key) => TrapRule.FirstPassFinishTrap(_dictCnt.GetValueOrDefault(key));

    public void ResetCount(string key) => _dictCnt.Remove(key);
}
