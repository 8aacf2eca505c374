namespace Ponder;

/// <summary>The game's local notifications.</summary>
public enum NotificationId
{
    FreeTips,
    NewGame,
}
