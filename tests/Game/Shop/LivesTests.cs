/*
 * Checks lives, infinite life and reward packages against the clock and the save. The save holds
 * no count of lives here, only UserEnergyTime, the moment at which all five are back, and each
 * missing life stands for up to 30 minutes before it. The tests set that moment, move the clock
 * and read the menu's counter.
 */
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Shop.Rewards;
using Zelmora.Game.Shop.TopUps;
using Zelmora.Game.Stage;

namespace Zelmora.Tests.Game.Shop;

public sealed class LivesTests : ShopTest
{
    /// <summary>
    /// Lives is null when the number is hidden, as it is during infinite life.
    /// </summary>
    private (string? Lives, string Time) Counter => (Shows("EnergyNumTxt") ? TextOf("EnergyNumTxt") : null, TextOf("Energy/Text"));

    [Fact]
    public void The_counter_follows_the_clock_and_the_clubs_gifts()
    {
        // 5410.5 seconds are three full half hours and 10.5 seconds, so four of five lives are
        // missing and the next is due in 10 seconds. Eleven seconds later three are missing.
        OpenMenu(StagesWon, save => save.UserEnergyTime = Clock.Now.AddSeconds(5410.5));
        Assert.Equal(("1", "00:10"), Counter);
        Game.Wait(11);
        Assert.Equal(("2", "29:59"), Counter);

        Hub.AddLives(2);
        EventCenter.Broadcast(EventDefine.RefReshEnergyUI, 2);
        Assert.Equal(("4", "29:59"), Counter);

        Game.MoveClock(TimeSpan.FromMinutes(30));
        Game.Step();
        Assert.Equal(("5", "Full"), Counter);
    }

    [Fact]
    public void Infinite_life_adds_up_lasts_across_a_restart_and_ends_on_time()
    {
        // 9000 seconds are five half hours, so no life is left at the start. After 125 minutes
        // 1500 seconds remain, which is one missing life and gives the 4 below.
        OpenMenu(StagesWon, save => save.UserEnergyTime = Clock.Now.AddSeconds(9000));
        OpenPackage.PropAddNum(RewardIds.InfiniteLife, 100);
        OpenPackage.PropAddNum(RewardIds.InfiniteLife, 25);
        Assert.Equal((null, "125:00"), Counter);

        ComeBack(after: TimeSpan.FromMinutes(124));
        Assert.True(PropsManager.Instance.IsInfiniteLife);
        Game.MoveClock(TimeSpan.FromMinutes(1));
        Game.Step();
        Assert.Equal(("4", false), (Counter.Lives, PropsManager.Instance.IsInfiniteLife));
    }

    [Theory]
    [InlineData(99, 99, "0")]
    [InlineData(100, 0, "5")]
    public void With_no_life_left_a_hundred_diamonds_refill_them(int diamonds, int diamondsLeft, string lives)
    {
        OpenMenu(StagesWon, save => (save.UserDiamonds, save.UserEnergyTime) = (diamonds, Clock.Now.AddSeconds(9000)));
        Tap("btn_Play", "btn_Start", "btn_Restore");
        Assert.Equal((diamondsLeft, lives, lives == "0"), (Save.UserDiamonds, Counter.Lives, IsOpen<WareBuyDiamondDialog>()));
    }

    [Fact]
    public void A_package_is_granted_and_saved_before_it_is_revealed()
    {
        OpenMenu(StagesWon, save => save.PropCakeNum = 0);
        // The two entries for id 2 add up, 1 + 4 = 5. The seven of id 8 are not expected, and
        // PropCakeNum is checked separately below.
        var expected = Plus(Belongings(Save), Diamonds(30), new Reward(2, 5), new Reward(RewardIds.InfiniteLife, 15));
        GetRewardDailog.ShowDialog([-1, 2, 2, 8, 9], [30, 1, 4, 7, 15]);
        // No frame passes after ShowDialog, so the grant must reach the disk within that call.
        Assert.Equal(expected, Belongings(Written));
        Assert.Equal((2, 0), (Sent("item_change").Length, Save.PropCakeNum));
    }
}
