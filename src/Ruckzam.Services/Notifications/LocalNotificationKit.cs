/*
 * Stores scheduled notifications under rising ids. Nothing happens when a date passes, so entries
 * leave Pending only through Cancel and CancelAll.
 */
namespace Ruckzam.Services.Notifications;

/// <summary>A desktop delivers no notifications: they are kept as pending and written to the log.</summary>
public sealed class LocalNotificationKit : INotificationKit
{
    private readonly NamedLogger _logger = new(nameof(LocalNotificationKit));
    private readonly Dictionary<int, (NotificationContent content, DateTime date)> _pending = [];
    /// <summary>
    /// Ids start at 1 and go on rising after CancelAll, so an old id cannot withdraw a newer
    /// notification.
    /// </summary>
    private int _lastId;

    public IReadOnlyDictionary<int, (NotificationContent content, DateTime date)> Pending => _pending;

    /// <summary>
    /// Starts as Pending, the enum's zero value, until RequestPermission grants it.
    /// </summary>
    public NotificationPermission Permission { get; private set; }

    public void Initialize(NotificationChannel channel) =>
        _logger.Log($"channel {channel.id}: {channel.name}, {channel.description}");

    public void RequestPermission() => Permission = NotificationPermission.Granted;

    public int Schedule(NotificationContent content, DateTime date)
    {
        _pending[++_lastId] = (content, date);
        _logger.Log($"pending {_lastId} for {date:s}: {content.title} - {content.text}");
        return _lastId;
    }

    public void Cancel(int id)
    {
        if (_pending.Remove(id)) _logger.Log($"cancelled {id}");
    }

    public void CancelAll() => _pending.Clear();
}
