/*
 * Forwards notification requests to the platform's service once that has reported ready. Until
 * then, or for good where no service exists, they collect in a list that Cached exposes.
 */
namespace Ponder.ThirdSdk;

/// <summary>Hands notification requests to their service, and caches them for as long as none is ready.</summary>
public sealed class LocalNotificationsManager
{
    private readonly List<NotificationCacheData> _lstCacheData = [];
    private INotificationService? _delegate;

    public static LocalNotificationsManager inst => Scope.Get<LocalNotificationsManager>();

    public IReadOnlyList<NotificationCacheData> Cached => _lstCacheData;

    public void Init()
    {
        var service = Ports.inst.Notifications;
        service?.Init(ThirdThread.inst.Posted(() =>
        {
            // From here new requests go straight to the service; the waiting ones follow in the
            // order they came, and clearing the list keeps them from being scheduled twice.
            _delegate = service;
            _lstCacheData.ForEach(service.Schedule);
            _lstCacheData.Clear();
        }));
    }

    public void ScheduleNotification(NotificationCacheData request)
    {
        if (_delegate is null)
        {
            _lstCacheData.Add(request);
        }
        else
        {
            _delegate.Schedule(request);
        }
    }

    /// <summary>A cached request stays.</summary>
    public void CancelNotification(int id) => _delegate?.Cancel(id);
}
