namespace Ponder.Ad;

/// <summary>The groups' cooldowns. A timer is known by its length, so groups with equal cooldowns share one.</summary>
public static class AdMonitor
{
    private static Dictionary<int, float> LastShowSec => Scope.Get<State>().LastShowSec;

    public static bool InGlobalGroupShowCD(int cooldown) =>
        cooldown >= 1 && ADUtil.realtimeSinceStartup - LastShowSec.GetValueOrDefault(cooldown) < cooldown;

    /// <summary>Lets every timer count from the given time on the engine's clock.</summary>
    public static void SetGlobalGroupShowSec(float sec)
    {
        foreach (var cooldown in LastShowSec.Keys)
        {
            LastShowSec[cooldown] = sec;
        }
    }

    /// <summary>A run's first show waits for twice the cooldown.</summary>
    internal static void OnGroupInit(int cooldown) => LastShowSec[cooldown] = cooldown;

    internal static void Restart(int cooldown) => LastShowSec[cooldown] = ADUtil.realtimeSinceStartup;

    private sealed class State
    {
        public Dictionary<int, float> LastShowSec { get; } = [];
    }
}
