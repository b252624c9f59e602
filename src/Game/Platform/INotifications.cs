namespace Zelmora.Game.Platform;

/// <summary>The device's notifications, which it shows while the game is in the background.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification, string channelId);

    /// <summary>Withdraws all that have not been shown yet.</summary>
    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description, bool IsImportant);

/// <param name="FireTime">When to show it, in local time.</param>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime);
