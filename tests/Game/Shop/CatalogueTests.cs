/*
 * Checks the shop by reading what each pack, booster or deal shows, buying it, and comparing the
 * player's holdings before and after. OpenMenu prepares a save, Tap walks through the screens, and
 * AssertSells from the base class cancels a purchase once and then completes it. Expected holdings
 * have to be worked out before the purchase, since buying can close the screen they are read from.
 * The flags on Hub tell which part of the shop counts as open.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Shop.Catalogue;
using Zelmora.Game.Shop.Lives;
using Zelmora.Game.Shop.Rewards;
using Zelmora.Game.Shop.TopUps;
using Zelmora.Game.Stage;

namespace Zelmora.Tests.Game.Shop;

public sealed class CatalogueTests : ShopTest
{
    [Fact]
    public void Every_gift_pack_grants_what_it_shows_and_closes_the_shop()
    {
        OpenMenu(StagesWon);
        foreach (var gift in ShopItemLoad.Instance.ShopGiftList)
        {
            // Cleared on each pass, so that a true value on the disk can only come from the pack
            // bought in this pass.
            Save.isBuyRemoveAds = false;
            Tap("btn_Shop");
            var removesAds = Shows($"Gift{gift.Id}/NoAds");
            // The rewards are read as an argument, before the purchase closes the shop. That
            // closing is also why each pass opens the shop again.
            AssertSells($"Gift{gift.Id}/buyButtom", RewardsShownIn($"Gift{gift.Id}"));
            Assert.Equal((removesAds, false), (Written.isBuyRemoveAds, Hub.isShop));
        }
    }

    [Theory]
    [InlineData(1, 4, 5)]
    [InlineData(6, 2, 3)]
    public void Every_diamond_pack_grants_what_it_shows_and_only_the_first_pays_double(params int[] packs)
    {
        OpenMenu(StagesWon);
        foreach (var id in packs)
        {
            Tap("DiamondPlus");
            // A part that is not shown counts as 0, so packs without a bonus or without infinite
            // life go through the same sums.
            int Shown(string part) => Shows($"Diamonds{id}/{part}") ? NumberIn($"Diamonds{id}/{part}") : 0;
            var (count, bonus, minutes) = (Shown("CountTxt"), Shown("txt_double"), Shown("propObj"));
            // The first pack of each row is the first purchase and shows a bonus equal to its
            // count. The later packs must show none.
            Assert.Equal(id == packs[0] ? count : 0, bonus);

            AssertSells($"Diamonds{id}/Pay", Diamonds(count + bonus), new Reward(RewardIds.InfiniteLife, minutes));
            // The report carries the count without the bonus. Thousands separators are removed
            // first, and the space after the value keeps 50 from matching 500.
            Assert.Contains($"type=recharge value={count} ", Sent("money_change")[^1].Replace(",", ""));
            // Only a pack with minutes opens this dialog, which has to be dismissed before the
            // next pass can go on.
            Assert.Equal(minutes > 0, IsOpen<InfiniteLifeDialog>());
            if (minutes > 0)
                Tap("btn_Ok");
        }
    }

    [Fact]
    public void A_booster_costs_its_diamonds_or_leads_to_the_top_up_and_once_bought_leaves_the_shop_open_for_a_pack()
    {
        // With 49 diamonds the booster cannot be paid for, so the last tap below leads to the
        // top-up dialog instead of a purchase.
        OpenMenu(StagesWon, save => (save.UserDiamonds, save.SuperPotNum) = (49, 0));
        Tap("btn_Shop", "tab_Props", "Booster0/btn_Buy");
        AssertSells("Pack1/btn_Buy1", Diamonds(NumberIn("Pack1/Diamonds") + NumberIn("Pack1/txt_double")));
        // The top-up has closed, but the shop beneath it still counts as open.
        Assert.Equal((false, true), (Hub.isWareBuyDiamond, Hub.isShop));

        Tap("Booster0/btn_Buy");
        // Pack and booster together take the diamonds from 49 to 599, so the pack pays 550 more
        // than the booster costs. The labels must agree with the save.
        Assert.Equal((599, 3, 3, 599), (Save.UserDiamonds, Save.SuperPotNum, NumberIn("Booster0/HaveTxt"), NumberIn("text_Diamonds")));
        // Buying a booster clears this flag while the dialog stays up, and the gift pack bought
        // next then leaves ShopDialog open.
        Assert.False(Hub.isShop);

        Tap("tab_Gifts");
        AssertSells("Gift1/buyButtom", RewardsShownIn("Gift1"));
        Assert.True(IsOpen<ShopDialog>());

        WareBuyDiamondDialog.ShowDialog(-1);
        Game.Wait(0.6);
        // A purchase has been made by now, so the reopened top-up no longer offers the double.
        Assert.False(Shows("Pack2/txt_double"));
        AssertSells("Pack2/btn_Buy2", RewardsShownIn("Pack2"));
    }

    [Fact]
    public void A_booster_is_locked_until_its_stage_and_each_tab_is_reported_once()
    {
        OpenMenu(14);
        // Diamonds and boosters are each visited twice, yet only two reports may result: one for
        // opening and one for the first change of tab.
        Tap("DiamondPlus", "tab_Props", "tab_Diamonds", "tab_Props");
        Assert.Equal((true, false), (Shows("Booster5/btn_Buy"), Shows("Booster1/btn_Buy")));
        Assert.Collection(Sent("opendialog"), first => Assert.Contains("MenuDiamondAdd", first), second =>
            Assert.Contains("Change", second));

        Tap("Booster1/lock_btn");
        Assert.Contains("stage 36", TextOf("CryTipsDialog/infTxt"));
    }

    [Fact]
    public void While_the_store_is_asked_nothing_else_is_sold_and_the_grant_follows_the_first_request()
    {
        OpenMenu(StagesWon, _ => Game.OpenAllOffers());
        Tap("btn_PurchasePush");
        // Worked out from the first request, so a grant that followed the second one would show as
        // a difference.
        var expected = Plus(Belongings(Save), RewardsShownIn("PurchasePush1"));
        Game.Tap("PurchasePush1/BuyBtn");
        Assert.False(Game.CanTap("PurchasePush2/BuyBtn") || Game.CanTap("btn_Close"));

        // Called directly because the buttons are blocked while the store is asked. This second
        // request must not replace the one that is pending.
        Hub.IAPUnifyMethod("999", "GourmetTicket");
        Tap("StoreBuy");
        Assert.Equal(expected, Belongings(Save));
        Assert.False(Shows("StoreSheet"));
    }

    [Fact]
    public void A_product_with_another_offers_buy_string_grants_nothing()
    {
        OpenMenu(StagesWon, _ => Game.FillPiggyBank(2));
        Tap("btn_PiggyBank");
        var before = Belongings(Save);
        // The bank was filled at level 2, but the request names PiggyBank_3. The store sheet is
        // accepted and the holdings still must not change.
        Hub.IAPUnifyMethod("999", "PiggyBank_3");
        Tap("StoreBuy");
        Assert.Equal(before, Belongings(Save));
    }

    [Fact]
    public void The_dining_rooms_page_marks_the_shop_open_until_a_pack_closes_the_dialog()
    {
        OpenMenu(StagesWon);
        Tap("btn_Upgrade", "tab_Shop");
        Assert.True(Hub.isShop && Hub.IsShopShowing);
        Tap("tab_Upgrade");
        // Leaving the tab hides the shop but does not clear isShop. Only the purchase below clears
        // it, and closes the dialog as well.
        Assert.Equal((true, false), (Hub.isShop, Hub.IsShopShowing));

        Tap("tab_Shop");
        ((ScrollView)Game.Find("ShopList")!).Reveal(Game.Find("Gift2")!);
        AssertSells("Gift2/buyButtom", RewardsShownIn("Gift2"));
        Assert.Equal((false, false), (Hub.isShop, IsOpen<SynthesizeDialog>()));
    }

    [Fact]
    public void Daily_deals_last_the_day_across_a_restart_and_are_drawn_anew_at_midnight()
    {
        OpenMenu(StagesWon, save => save.UserDiamonds = 1000);
        Tap("btn_Upgrade", "tab_Shop");
        // Copied into an array, so the later comparison is with the deals as they were before the
        // restart.
        int[] deals = [.. Save.DailyDealsList];
        // Counting distinct deals makes a repeated booster fail the test, as does one that is not
        // on the page.
        Assert.Equal(4, deals.Distinct().Count(deal => Shows($"DailyDeals/Booster{deal}")));

        // Fourteen hours later is still the same day and fifteen is the next, so this relies on
        // the test clock starting between nine and ten in the morning.
        ComeBack(after: TimeSpan.FromHours(14));
        Tap("btn_Upgrade", "tab_Shop");
        Assert.Equal(deals, Save.DailyDealsList);

        Game.MoveClock(TimeSpan.FromHours(1));
        // The page stays open over midnight, and this wait gives it time to notice the new date
        // without a restart.
        Game.Wait(1.5);
        Assert.Equal(Clock.Now.Date, Save.DailyDealsTime.Date);

        var deal = Save.DailyDealsList[0];
        // A deal gives three of its booster and takes the price on its button, entered here as a
        // negative gain.
        var expected = Plus(Belongings(Save), new Reward(deal, 3), Diamonds(-NumberIn($"DailyDeals/Booster{deal}/btn_Buy")));
        Tap($"DailyDeals/Booster{deal}/btn_Buy");
        Assert.Equal(expected, Belongings(Save));
    }

    [Theory]
    [InlineData(49, 49, 0)]
    [InlineData(50, 0, 3)]
    public void An_empty_booster_before_a_stage_is_topped_up_for_fifty_diamonds(int diamonds, int diamondsLeft, int stock)
    {
        OpenMenu(StagesWon, save => (save.UserDiamonds, save.QuickCookNum) = (diamonds, 0));
        Tap("btn_Play", "btn_QuickCook", "BuyPropsDialog/BuyBtn");
        // With 49 diamonds nothing is spent and the top-up opens; with 50 the stock becomes 3 and
        // none are left.
        Assert.Equal((diamondsLeft, stock, stock == 0),
            (Save.UserDiamonds, Save.StockOf(PropType.QuickCook), IsOpen<WareBuyDiamondDialog>()));
    }

    [Fact]
    public void Diamonds_make_up_for_missing_coins_once()
    {
        OpenMenu(10, save => (save.UserCoins, save.UserDiamonds) = (10, 100));
        Tap("btn_Upgrade", "R1_BenedictCooker", "LevelUpbtn");
        var (price, levels) = (NumberIn("BuyCoinsOfDiamondsDiaog/btn_OK"), Save.DiningItemList[0].Sum());
        var ok = Game.Find("BuyCoinsOfDiamondsDiaog/btn_OK")!.WorldPosition;
        Game.Tap(ok);
        Game.Tap(ok);
        // The 10 coins held go towards the price and diamonds cover the rest, so coins end at 0.
        // One added level shows that the second tap at the same point bought nothing.
        Assert.Equal((0, 100 - price, levels + 1), (Save.UserCoins, Save.UserDiamonds, Save.DiningItemList[0].Sum()));
    }

    [Theory]
    [InlineData("btn_AdDiamonds")]
    [InlineData("btn_Shop", "GetDiamondBtn")]
    public void A_video_pays_a_few_diamonds_only_when_watched_to_its_end(params string[] buttons)
    {
        OpenMenu(StagesWon, save => save.UserDiamonds = 0);
        Tap([.. buttons, "AdClose"]);
        Game.Wait(5);
        // A video closed early pays nothing, and the game runs at normal speed again.
        Assert.Equal((0, 1, false), (Save.UserDiamonds, Time.Scale, Hub.IsShopShowing));

        // A scale other than 1 shows that the video restores the speed it found instead of setting
        // it to 1.
        Time.Scale = 0.5f;
        Tap(buttons);
        Assert.Equal(0, Time.Scale);
        Game.Wait(5);
        Assert.InRange(Save.UserDiamonds, 2, 6);
        Assert.Equal(0.5f, Time.Scale);
    }
}
