namespace Ponder.Ad;

/// <summary>The groups' cooldowns. A timer is known by its length, so groups with equal cooldowns share one.</summary>
public static class AdMonitor
{
    /// <summary>Stands for the present in <see cref="SetGlobalGroupShowSec"/>.</summary>
    public const float Now = -1;

    private static Dictionary<int, float> LastShowSec => Scope.Get<State>().LastShowSec;

    public static bool InGlobalGroupShowCD(int cooldown) =>
        cooldown >= 1 && ADUtil.realtimeSinceStartup - LastShowSec.GetValueOrDefault(cooldown) < cooldown;

    /// <summary>Lets every timer count from the given time on the engine's clock.</summary>
    public static void SetGlobalGroupShowSec(float sec)
    {
        foreach (var cooldown in LastShowSec.Keys)
        {
            LastShowSec[cooldown] = sec == Now ? ADUtil.realtimeSinceStartup : sec;
        }
    }

    /// <summary>A run's first show waits for twice the cooldown, unless the timers are cleared.</summary>
    internal static void OnGroupInit(int cooldown) => LastShowSec[cooldown] = cooldown;

    internal static void Restart(int cooldown) => LastShowSec[cooldown] = ADUtil.realtimeSinceStartup;

    private sealed class State
    {
        public Dictionary<int, float> LastShowSec { get; } = [];
    }
}
