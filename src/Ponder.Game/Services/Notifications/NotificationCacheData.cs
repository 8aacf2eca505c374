namespace Ponder;

/// <summary>A request to show a notification at a local date and time.</summary>
public sealed record NotificationCacheData(
    int triggerId, DateTime triggerDateTime, string triggerTitle, string triggerText, int badgeNumber);
