/*
 * Buys kitchen upgrades with coins and diamonds and moves through the list of restaurants in the
 * upgrade dialog and in the stage card's tab. Most purchases concern the first item of restaurant
 * 1, whose prices come from its own table, so the tests hold when that table changes. Payment with
 * diamonds passes through a second dialog, which must work even if the first one has closed.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Menu.Upgrades;

namespace Zelmora.Tests.Game.Menu;

public sealed class UpgradeTests : MenuTest
{
    private static readonly Vector2 OverList = new(130, 0);

    private static FoodUpgradeData Egg => UpgradeLevels.ItemsOf(1)[0];

    [Fact]
    public void Coins_buy_each_level_until_the_last()
    {
        // The purse holds the sum of the whole price list, so buying every level must end at
        // exactly 0.
        OpenMenu(6, save => save.UserCoins = Egg.UpgradeCash.Sum());
        Tap("btn_Upgrade", "R1_Egg");
        Assert.Equal(($"{Egg.Price[0]}", $"{Egg.Price[1]}"), (TextOf("Price/oldTxt"), TextOf("Price/newTxt")));
        Assert.False(Shows("Count") || Shows("CookTime"));

        // The button goes away at the last level, which ends the loop.
        while (Shows("LevelUpbtn"))
            Tap("LevelUpbtn");

        Assert.Equal((Egg.MaxLevel, 0, "0"), (Egg.SavedLevel, Save.UserCoins, TextOf("FoodUpgradeDialog/text_Coins/Text")));
        Assert.True(Shows("R1_Egg/maxObj"));
        Assert.False(Shows("R1_Egg/UpgradeHint") || Shows("newTxt"));
        Assert.Equal($"money_change id=001 type=upgrade value=-{Egg.UpgradeCash[^1]} new_value=0 stage_id=7", Sent("money_change")[^1]);
    }

    /// <summary>
    /// The purse is 41 coins short, and at twenty coins a diamond 41 / 20 is rounded up to 3, so 2
    /// diamonds are not enough. UpgradeCash[1] is the price of reaching level 1.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Diamonds_make_up_for_missing_coins_at_twenty_each(int diamonds, bool isEnough)
    {
        OpenMenu(6, save => (save.UserCoins, save.UserDiamonds) = (Egg.UpgradeCash[1] - 41, diamonds));
        Tap("btn_Upgrade", "R1_Egg", "LevelUpbtn");
        Assert.Equal((0, !isEnough), (Egg.SavedLevel, Shows("WareBuyDiamondDialog")));
        if (!isEnough)
            return;

        Tap("btn_OK");
        // Three diamonds are worth 60 coins, but the 19 left over are not given back.
        Assert.Equal((1, 0, 0), (Egg.SavedLevel, Save.UserCoins, Save.UserDiamonds));
    }

    [Fact]
    public void A_level_paid_for_with_diamonds_is_booked_once_though_its_dialog_has_gone_and_never_past_the_last()
    {
        OpenMenu(6, save => (save.UserCoins, save.UserDiamonds) = (Egg.UpgradeCash[1] - 41, 3));
        Tap("btn_Upgrade", "R1_Egg", "LevelUpbtn");
        // The upgrade dialog closes while the question about diamonds is still open, so the
        // purchase must not depend on it.
        Dialog.FindOpen<FoodUpgradeDialog>()!.Close(NeedAnim: false);
        Tap("btn_OK");
        Assert.Equal((1, 0, 0), (Egg.SavedLevel, Save.UserCoins, Save.UserDiamonds));

        // The saved level is put straight to the maximum, so that one more upgrade would go past
        // the end if it were not held there.
        Save.DiningItemList[0][0] = Egg.MaxLevel;
        UserDataManager.Instance.UpgradeWare(Egg.FoodId, Egg.Restaurant);
        Assert.Equal(Egg.MaxLevel, Egg.SavedLevel);
    }

    /// <summary>
    /// With Stage - 2 wins the stage before the item's own is next and it stays locked; with Stage
    /// - 1 wins its own stage is next and it opens.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void An_item_is_locked_until_its_stage_is_the_next(int stagesAway, bool isLocked)
    {
        var tomato = Hub.KitchConfiglists.Single(item => item.FoodId == "R1_Tomato");
        OpenMenu(tomato.Stage - stagesAway);
        Tap("btn_Upgrade");

        Assert.Equal(isLocked, Shows("R1_Tomato/unlockObj"));
    }

    [Fact]
    public void Pulling_or_wheeling_past_an_end_changes_to_a_revived_restaurant()
    {
        OpenMenu(25);
        Tap("btn_Upgrade");
        Game.Wait(1);

        Game.Drag(OverList + new Vector2(0, 200), OverList - new Vector2(0, 400));
        Assert.True(Shows("R1_Egg"));
        Assert.Equal(1, Hub.WhitchDining);

        // Each turn is preceded by a pause of 1.1 seconds. Four turns still end at restaurant 2,
        // because 25 wins have revived no later one.
        for (var turn = 0; turn < 4; turn++)
        {
            Game.Wait(1.1);
            Game.Wheel(OverList, -20);
        }

        Assert.Equal(2, Hub.WhitchDining);
    }

    [Fact]
    public void Leaving_the_tab_just_after_a_pull_does_not_jam_the_list()
    {
        OpenMenu(25);
        Tap("btn_Play", "upgradeBtn");
        Game.Wait(1);
        var list = Game.Find("upgradePanel")!.GetComponent<E_ShopPanel>()!;
        // The tab is left straight after this call, before the change has had time to settle; the
        // list must still accept a change when the tab is opened again.
        list.ChangeRestaurant(-1);
        Tap("levelBtn");
        Assert.False(Shows("TopUIShowCoins"));

        Tap("upgradeBtn");
        list.ChangeRestaurant(1);
        Assert.Equal(2, list.restaurantIndex);
    }
}
