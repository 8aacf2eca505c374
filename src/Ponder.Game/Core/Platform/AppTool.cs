namespace Ponder;

/// <summary>Opens the game's page in the store.</summary>
public static class AppTool
{
    /// <summary>False when the settings name no store id, or nothing on this system opens the link.</summary>
    public static bool OpenScorePage() =>
        Settings.inst.StoreId is { Length: > 0 } id && App.Host.Open("market://details?id=" + Uri.EscapeDataString(id));
}
