using Zelmora.Game.Platform;

namespace Zelmora.Desktop.Shell;

/// <summary>
/// Stands in for a phone's notifications. A desktop keeps none for later, so they wait here and are shown only while the game runs.
/// </summary>
/// <param name="post">Puts one on the desktop, and answers whether it could.</param>
/// <param name="flashWindow">Draws the eye when it could not.</param>
public sealed class DesktopNotifications(TimeProvider clock, Func<LocalNotification, Task<bool>> post, Action flashWindow) : INotifications
{
    private readonly List<LocalNotification> scheduled = [];
    private readonly List<Task<bool>> posts = [];

    private DateTime Now => clock.GetLocalNow().DateTime;

    /// <summary>A desktop has no channels.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    /// <summary>One whose time has passed is dropped: it would pop up each time that the player turns to another window.</summary>
    public void Send(LocalNotification notification, string channelId)
    {
        if (notification.FireTime > Now)
            scheduled.Add(notification);
    }

    public void CancelAll()
    {
        scheduled.Clear();
        posts.Clear();
    }

    /// <summary>Call it now and then from the window's thread. It never waits for the desktop's answer.</summary>
    public void ShowDue()
    {
        foreach (var due in scheduled.FindAll(notification => notification.FireTime <= Now))
        {
            scheduled.Remove(due);
            posts.Add(post(due));
        }

        foreach (var answered in posts.FindAll(task => task.IsCompleted))
        {
            posts.Remove(answered);
            if (answered is not { IsCompletedSuccessfully: true, Result: true })
                flashWindow();
        }
    }
}
