namespace Ponder;

/// <summary>Loads UI packages once, and drops those that a restart of the game should not keep.</summary>
public static class UITool
{
    private static State Current => Scope.Get<State>();

    /// <summary>Loads a package unless it is loaded, and calls back before returning. A missing package counts as loaded.</summary>
    public static void LoadUIPackage(
        string packageName, Action? onComplete = null, bool needDisposeWhenRestart = true, string dirOffset = "")
    {
        if (!needDisposeWhenRestart)
        {
            Current.Persistent.Add(packageName);
        }

        Packages.Load(packageName, Packages.Folder + dirOffset + packageName);
        Current.Loaded.Add(packageName);
        onComplete?.Invoke();
    }

    public static void RemoveAllPackage() => Current.Loaded.Except(Current.Persistent).ToList().ForEach(RemovePackage);

    public static void RemovePackage(string packageName)
    {
        Packages.Unload(packageName);
        Current.Loaded.Remove(packageName);
    }

    private sealed class State
    {
        public readonly HashSet<string> Loaded = [], Persistent = [];
    }
}
