/*
 * Keeps up to two reminders pending while the game is paused. Awake clears old ones, registers the
 * channel that Send uses and subscribes to pause changes. Each pause then schedules one reminder
 * by time of day and, if energy is not full, one for energy; resuming cancels them, so the next
 * pause starts from none. Where the platform offers no notifications, Device is null and the calls
 * are skipped.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Platform;

namespace Zelmora.Game.Engagement.Reminders;

/// <summary>Schedules the reminders when the game goes to the background, and withdraws them when it comes back.</summary>
public sealed class SendNotification : Component
{
    private const string Title = "Zelmora";
    private const int MorningHour = 8;
    private const int DinnerHour = 16;

    private static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", IsImportant: true);

    private static LiveText notification1Str => Texts.Get("SendNotification", 0);
    private static LiveText notification2Str => Texts.Get("SendNotification", 1);
    private static LiveText notification3Str => Texts.Get("SendNotification", 2);
    private static INotifications? Device => PlatformServices.Current.Notifications;

    protected override void Awake()
    {
        Device?.CancelAll();
        Device?.RegisterChannel(Channel);
        App.Current.PauseChanged += OnApplicationPause;
    }

    private static void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            Device?.CancelAll();
            return;
        }

        var (now, save) = (Clock.Now, SaveData.Instance);
        // A pause at 10:00 schedules 16:00 the same day, one at 07:00 schedules 08:00 the same
        // day, and one at 16:00 or later schedules 08:00 the next day, so the time lies ahead of
        // now.
        if (now.Hour is >= MorningHour and < DinnerHour)
            Send(notification2Str, now.Date.AddHours(DinnerHour));
        else
            Send(notification1Str, now.Date.AddDays(now.Hour < MorningHour ? 0 : 1).AddHours(MorningHour));

        if (save.UserEnergy < GameDefines.maxEnergyNum)
            Send(notification3Str, save.UserEnergyTime);
    }

    /// <summary>
    /// Formatting the text here fixes its wording at the moment of the pause.
    /// </summary>
    private static void Send(LiveText text, DateTime fireTime) =>
        Device?.Send(new LocalNotification(Title, $"{text}", fireTime), Channel.Id);
}
