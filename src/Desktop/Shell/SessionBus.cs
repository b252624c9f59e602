/*
 * Shows one notification through the session's D-Bus, on a connection opened for it and closed
 * afterwards. DesktopNotifications receives TryNotify as its way to post, and flashes the window
 * when the answer is false.
 */
using Tmds.DBus.Protocol;
using Zelmora.Game.Platform;

namespace Zelmora.Desktop.Shell;

/// <summary>The notification service of a Linux desktop.</summary>
internal static class SessionBus
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const uint ReplacesNone = 0;
    private const int UsualLifetime = -1;

    /// <summary>
    /// Allowed to the connection and to the call separately, so an answer can take about twice this
    /// long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>Answers false if there is no bus, or nobody on it who shows notifications.</summary>
    public static async Task<bool> TryNotify(LocalNotification notification)
    {
        try
        {
            if (DBusAddress.Session is not { } address)
                return false;

            using var bus = new DBusConnection(address);
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            // Waits for the service's reply, so true means that the call was accepted and not
            // merely sent.
            await bus.CallMethodAsync(NotifyCall(bus, notification)).WaitAsync(Patience);
            return true;
        }
        catch (Exception exception) when (exception is DBusExceptionBase or TimeoutException)
        {
            return false;
        }
    }

    private static MessageBuffer NotifyCall(DBusConnection bus, LocalNotification notification)
    {
        using var writer = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: s, u, s, s, s, as, a{sv},
        // i. The empty array and dictionary must be written too, or the body no longer matches it.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(notification.Title);
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString("applications-games");
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualLifetime);
        return writer.CreateMessage();
    }
}
