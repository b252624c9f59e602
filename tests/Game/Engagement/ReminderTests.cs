/*
 * Checks when a paused game reminds its player on the desktop. The constructor hands the game a
 * DesktopNotifications that posts to this class, and does so before Boot. IdleForTwoDays then
 * moves the clock and asks for due reminders, and Post notes each one with the time it arrived.
 */
using Zelmora.Desktop.Shell;
using Zelmora.Game.Platform;

namespace Zelmora.Tests.Game.Engagement;

public sealed class ReminderTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly DesktopNotifications desktop;
    private readonly List<string> shown = [];
    private bool hasBus = true;
    private int flashes;

    public ReminderTests()
    {
        desktop = new DesktopNotifications(game.WallClock, Post, () => flashes++);
        game.App.Services.Provide<INotifications>(desktop);
        game.Boot();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only a time still ahead counts: 07:59 gives 08:00, but 08:00 itself gives 16:00, and 16:00
    /// gives the next morning. With 5 lives no Hearts reminder comes, even with 90 minutes left on
    /// the timer.
    /// </summary>
    [Theory]
    [InlineData("07:59", 5, 0, "10th 08:00 Morning,")]
    [InlineData("08:00", 5, 90, "10th 16:00 Dinner")]
    [InlineData("16:00", 5, 0, "11th 08:00 Morning,")]
    [InlineData("12:00", 3, 45, "10th 12:45 Hearts|10th 16:00 Dinner")]
    [InlineData("12:00", 3, -45, "10th 16:00 Dinner")]
    public void A_paused_game_reminds_once_and_tells_when_the_lives_are_back(string time, int lives, int minutesToFull, string expected)
    {
        // The clock moves first, because the time at which the lives are full is counted from the
        // new Clock.Now.
        game.MoveClock(TimeSpan.Parse(time) - Clock.Now.TimeOfDay);
        (game.Save.UserEnergy, game.Save.UserEnergyTime) = (lives, Clock.Now.AddMinutes(minutesToFull));
        game.App.SetPaused(true);
        IdleForTwoDays();
        Assert.Equal((expected, 0), (string.Join('|', shown), flashes));
    }

    [Fact]
    public void Coming_back_withdraws_the_reminder_and_without_a_bus_the_window_flashes()
    {
        // Post still notes the reminder but now reports failure, and that is what makes the window
        // flash instead.
        hasBus = false;
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        IdleForTwoDays();
        Assert.Empty(shown);

        game.App.SetPaused(true);
        IdleForTwoDays();
        Assert.Equal(1, flashes);
    }

    private Task<bool> Post(LocalNotification notification)
    {
        shown.Add($"{Clock.Now.Day}th {Clock.Now:HH:mm} {notification.Text.Split(' ')[0]}");
        return Task.FromResult(hasBus);
    }

    private void IdleForTwoDays()
    {
        for (var minute = 0; minute < 2 * 24 * 60; minute++)
        {
            // Asking before moving covers the starting minute too, and steps of one minute keep
            // the noted times exact.
            desktop.ShowDue();
            game.MoveClock(TimeSpan.FromMinutes(1));
        }
    }
}
