/*
 * Checks the rules for experience, stages, kitchen upgrades, the piggy bank, lives and purchases
 * on a booted game. Tests put the save and the configuration tables into a known state, call
 * UserDataManager or the hub, and read the result from the save, the hub's flags or the events
 * sent. Lives are not counted down one by one but follow from the moment when all of them will be
 * back. The last test reads the save from disk to show that a purchase has been written.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement;

namespace Zelmora.Tests.Game.Data;

public sealed class EconomyTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Boot();

    private static UserDataManager Economy => UserDataManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row starts with 900 points and a level costs 1000. A gain of 5000 makes 5900, which
    /// buys one level and leaves 4900 instead of buying more. Level 5000 costs the same: 900 + 130
    /// - 1000 = 30.
    /// </summary>
    [Theory]
    [InlineData(1, 99, 1, 999)]
    [InlineData(1, 100, 2, 0)]
    [InlineData(1, 5000, 2, 4900)]
    [InlineData(5000, 130, 5001, 30)]
    public void Experience_gains_at_most_one_level_even_beyond_the_table(int level, int gained, int newLevel, int rest)
    {
        (game.Save.UserLevel, game.Save.UserExpNow) = (level, 900);

        Economy.AddUserExp(gained);

        Assert.Equal((newLevel, rest), (game.Save.UserLevel, game.Save.UserExpNow));
    }

    [Fact]
    public void The_last_stage_stays_playable_and_a_stage_with_a_story_makes_it_due()
    {
        game.Hub.StoryDatas.Clear();
        game.Hub.StoryDatas.Add(new() { TalkParagraph = 759 });
        game.Save.UserStageData.NowLevel = 758;

        Economy.FinishLevel(759);
        Assert.True(game.Hub.isShowStory);
        // There is no stage after 759, so finishing 760 must not move the player on.
        Economy.FinishLevel(760);

        Assert.Equal(759, game.Save.UserStageData.NowLevel);
    }

    [Fact]
    public void An_upgrade_finds_its_level_by_position_and_the_last_one_counts_for_the_restaurant()
    {
        var items = game.Hub.KitchConfiglists;
        items.Clear();
        items.AddRange([new() { Restaurant = 1 }, new() { Restaurant = 2 }]);
        // B is third in the table but second within restaurant 2, so its level is at [1][1]. Three
        // prices make 2 its last level.
        items.Add(new() { Restaurant = 2, FoodId = "B", UpgradeCash = [0, 1, 2] });
        game.Save.DiningItemList[1] = [0, 0];
        // Records are numbered from 1, and the list is indexed from 0.
        var count = game.Save.UserAchievementDatas[(int)AchievementEnum.SweetTime - 1];

        Economy.UpgradeWare("B", 2);
        // An unknown item must change neither a level nor the count.
        Economy.UpgradeWare("Unknown", 2);
        Assert.Equal(0, count.Progress);
        Economy.UpgradeWare("B", 2);

        Assert.Equal([0, 2], game.Save.DiningItemList[1]);
        Assert.Equal(1, count.Progress);
    }

    [Fact]
    public void The_piggy_bank_fills_once_and_stays_at_its_last_level()
    {
        var last = game.Save.PiggyBankLevel = game.Hub.PiggyBankDatas.Count - 1;
        // The second deposit would overshoot by 20 and is cut to the capacity. The third finds the
        // bank full and must not send "Full" again.
        foreach (var diamonds in new[] { Economy.PiggyBankCapacity - 10, 30, 30 }) Economy.AddPiggyBankDiamond(diamonds);
        Assert.Equal(Economy.PiggyBankCapacity, game.Save.PiggyBankDiamondsHave);

        // Emptying the bank normally leads to the next level, but here there is none to go to.
        Economy.GetPiggyBankDiamond(0);

        Assert.Equal((last, 0, false), (game.Save.PiggyBankLevel, game.Save.PiggyBankDiamondsHave, game.Hub.isFillPiggyBank));
        Assert.Equal(["Full", "Empty"], game.Events.Select(sent => sent["other_str1"]));
    }

    /// <summary>
    /// Any wait costs a life and each further half hour costs another. A part of a second over the
    /// step does not count yet, so 1800.9 still leaves 4 and 1801 leaves 3. Very long waits stop at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(0.5, 4)]
    [InlineData(1800.9, 4)]
    [InlineData(1801, 3)]
    [InlineData(7200, 1)]
    [InlineData(7201, 0)]
    [InlineData(99_999, 0)]
    public void Lives_follow_from_the_time_until_all_are_back(double seconds, int lives)
    {
        game.Save.UserEnergyTime = Clock.Now.AddSeconds(seconds);

        Assert.Equal((lives > 0, lives), (game.Hub.EnterGame(), game.Save.UserEnergy));
    }

    [Fact]
    public void Each_failure_adds_half_an_hour_to_the_wait_and_a_win_costs_nothing()
    {
        var start = Clock.Now;
        game.Hub.ExitGame(isFinish: false);
        // The second half hour is added to the end of the first, not to the present time, giving
        // start + 60 minutes instead of start + 70. The 50 minutes still to wait cost two of five
        // lives.
        game.MoveClock(TimeSpan.FromMinutes(10));
        game.Hub.ExitGame(isFinish: false);
        game.Hub.ExitGame(isFinish: true);

        Assert.Equal((3, start.AddHours(1)), (game.Save.UserEnergy, game.Save.UserEnergyTime));
    }

    [Fact]
    public void Only_the_first_diamond_pack_counts_double()
    {
        ShopItemLoad.Instance.ShopDiamondList.Add(new() { Id = 99, Count = 100 });

        game.Hub.BuyAddDaimondAndTime(99);
        game.Hub.BuyAddDaimondAndTime(99);

        // The event names the pack's plain 100 both times. The balance shows the difference: 200
        // after the first purchase and 300 after the second.
        Assert.Equal([("100", "200"), ("100", "300")], game.Events.Select(sent => (sent["value"], sent["new_value"])));
    }

    [Fact]
    public void A_gift_is_on_disk_whole_even_with_nothing_in_the_scene_to_fly_to()
    {
        ShopItemLoad.Instance.ShopGiftList.Add(new() { Id = 99, Diamonds = 40, Boosts = [0, 5, 8], BoostCount = [2, 1, 9], NoAds = 1 });
        game.Hub.TopCoins = game.Hub.TopDiamonds = game.App.Root.Add(new Node());
        // Both counters share this node, so destroying it leaves the flying coins and diamonds
        // without a target. The gift must not depend on that animation.
        game.Hub.TopCoins.Destroy();

        game.Hub.BuyProduct(99);

        // A new SaveFile reads what is on disk, so a gift that existed only in memory would fail
        // here.
        var saved = new SaveFile(game.DataDirectory, GameSettings.Current.SaveKey).Load().Save!;
        Assert.Equal((40, 5, 4, 3), (saved.UserDiamonds, saved.SuperPotNum, saved.FreezeCandy, saved.PropCakeNum));
        Assert.True(saved.isBuyRemoveAds);
    }
}
