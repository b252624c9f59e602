/*
 * Shows the day's boosters on a shelf and replaces them when the day changes. The draw is kept in
 * the save as positions in ShopPropList, so reopening the shop on the same day shows the same
 * deals. Refresh draws if due, rebuilds the shelf and starts the countdown; when that reaches
 * zero, ShowTime schedules Refresh again.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Shop.Catalogue;

/// <summary>Four boosters at their usual prices, drawn anew each calendar day, under a countdown to midnight.</summary>
public sealed class DailyDealManager : Component
{
    private const string CountDownName = "DailyDealsRefresh";
    /// <summary>
    /// Deals come from the first eight rows of ShopPropList, so reordering that list changes what
    /// saved positions mean, and it needs at least eight rows.
    /// </summary>
    private const int Candidates = 8;

    private readonly Node shelf;
    private Label timeText = null!;

    private DailyDealManager(float width) => shelf = Kit.Box(width, 2 * ShopPropItem.Height + Shelves.Gap);

    private static SaveData Save => SaveData.Instance;

    public static Node Create(float width)
    {
        var deals = new DailyDealManager(width);
        var heading = Kit.Box(width, 56,
            Kit.IconLabel(Icons.Calendar, Texts.Get("ShopDialog", 13), 54).Pivoted(Spot.Left).Anchored(Spot.Left, 10),
            ShopKit.ClockPill(220, out deals.timeText).Anchored(Spot.Right, -120));
        return Kit.Column(6, heading, deals.shelf).Named("DailyDeals").With(deals);
    }

    protected override void Start() => Refresh();

    /// <summary>
    /// The countdown lives in a shared centre under this name, and would otherwise go on calling
    /// ShowTime after the shelf is gone.
    /// </summary>
    protected override void OnDisable() => CountDownCenter.DefaultCenter.StopCountDown(CountDownName);

    private static void DrawIfDue()
    {
        var now = Clock.Now;
        // The year is tested too, for the turn of the year: saved on day 365 and opened on day 1,
        // the first test holds, but the older year fails the second and a new draw follows.
        if (Save.DailyDealsTime.DayOfYear >= now.DayOfYear && Save.DailyDealsTime.Year >= now.Year)
            return;

        int[] pool = [.. Enumerable.Range(0, Candidates)];
        // Taking from a shuffled pool gives no booster twice. The saved list's own length sets how
        // many are drawn.
        Chance.Rules.Shuffle(pool);
        (Save.DailyDealsTime, Save.DailyDealsList) = (now, [.. pool.Take(Save.DailyDealsList.Count)]);
    }

    private void Refresh()
    {
        DrawIfDue();
        shelf.DestroyChildren();
        var boosters = Save.DailyDealsList.Select(position => ShopItemLoad.Instance.ShopPropList[position]);
        shelf.Add(Shelves.Shelf(shelf.Size.X, 2, ShopPropItem.Height, boosters, ShopPropItem.Create));
        var countdowns = CountDownCenter.DefaultCenter;
        countdowns.StartCountDown(countdowns.SecondsToTomorrow(), CountDownName, ShowTime);
    }

    private void ShowTime(int seconds)
    {
        timeText.Text = WallTimer.Format(seconds);
        // Refresh waits a second past zero: run while the clock still showed the old day,
        // DrawIfDue would keep the old deals.
        if (seconds == 0)
            Timer.ScheduleRealtime(1, Refresh, this);
    }
}
