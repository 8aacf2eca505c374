namespace Ponder;

/// <summary>Shows notifications at a later time, while the game is not running.</summary>
public interface INotificationService
{
    void Init(Action ready);

    void Schedule(NotificationCacheData request);

    void Cancel(int id);
}
