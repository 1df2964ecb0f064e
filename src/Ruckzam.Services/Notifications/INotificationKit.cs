namespace Ruckzam.Services.Notifications;

public enum NotificationPermission { Pending, Granted, Denied }

public sealed record NotificationChannel(string id, string name, string description);

public sealed record NotificationContent(string title, string text);

/// <summary>The platform's notification centre. Dates are local time.</summary>
public interface INotificationKit
{
    NotificationPermission Permission { get; }

    void Initialize(NotificationChannel channel);
    void RequestPermission();

    /// <summary>Returns the notification's id.</summary>
    int Schedule(NotificationContent content, DateTime date);

    /// <summary>Withdraws the notification, whether it is still to come or has been delivered.</summary>
    void Cancel(int id);

    void CancelAll();
}
