/*
 * Covers the offer to continue a stage that is about to be lost: more time, more customers or a
 * second chance after a broken limit. A test starts a stage that fails in a known way, waits for
 * RelifeDialog, answers it and checks what was paid, what was given and whether the stage goes on.
 * The dialog stops game time, so several tests read Time.Scale as well as the save. Stocks that a
 * test leaves alone start at 3, which is where the expected counts of 2 and 3 come from.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Items;
using Zelmora.Game.Stage;

namespace Zelmora.Tests.Game.Stage;

public sealed class ContinueOfferTests : StageTest
{
    private const string Confirm = "RelifeDialog/btn_OK";

    /// <summary>
    /// The goal cannot be met and patience outlasts the clock, so time running out after 5 seconds
    /// is what brings the offer.
    /// </summary>
    private static readonly StageSketch TooShort = new() { Goal = OutOfReach, Seconds = 5, Patience = 90 };

    /// <summary>
    /// With a booster in stock one is used and the diamonds stay at 150; with none the price is
    /// 100, which leaves 50.
    /// </summary>
    [Theory]
    [InlineData(2, 150, 1, 150)]
    [InlineData(0, 150, 0, 50)]
    public void More_time_costs_a_booster_or_else_diamonds_and_is_offered_again(int stock, int diamonds, int stockLeft, int diamondsLeft)
    {
        Play(TooShort, save => (save.ExtraTimeNum, save.UserDiamonds) = (stock, diamonds));
        Game.TapWhenReady(Confirm);
        Assert.Equal((stockLeft, diamondsLeft), (Save.ExtraTimeNum, Save.UserDiamonds));
        Assert.Equal(30, Game.Hub.Level_CountDownTime, 0.1f);

        // The 30 seconds just bought must run out before the second offer comes, hence the longer
        // wait of 35.
        Game.TapWhenReady("RelifeDialog/btn_Close", seconds: 35);
        WaitFor("FailPanel");
        Assert.Contains("reason=5", Assert.Single(Sent("stage_end")));
    }

    [Fact]
    public void Too_few_diamonds_open_the_top_up_over_the_offer_while_the_stage_stands_still()
    {
        // 80 diamonds fall short of the price of 100, so confirming leads to the top-up and takes
        // nothing.
        Play(TooShort, save => (save.ExtraTimeNum, save.UserDiamonds) = (0, 80));
        TapInTurn(Confirm, "WareBuyDiamondDialog/btn_Close");
        Game.Wait(1);
        Assert.Equal((80, 0, true), (Save.UserDiamonds, Time.Scale, Stage.isOpenRelifeDialog));
    }

    [Fact]
    public void A_video_brings_less_time_for_nothing_but_only_when_watched_to_its_end()
    {
        Play(TooShort);
        // Closing the video early must leave the offer open and time stopped; the second Confirm
        // below lets it play to its end and earns 10 seconds instead of 30.
        TapInTurn("btn_ChooseVideo", Confirm, "AdClose");
        Game.Wait(6);
        Assert.Equal((0, true), (Time.Scale, Stage.isOpenRelifeDialog));

        Game.Tap(Confirm);
        Game.WaitUntil(() => !Stage.isOpenRelifeDialog);
        Assert.Equal((3, 1), (Save.ExtraTimeNum, Time.Scale));
        Assert.Equal(10, Game.Hub.Level_CountDownTime, 0.1f);
    }

    [Fact]
    public void More_customers_are_offered_after_a_pause_and_can_still_win_the_stage()
    {
        Play(new() { Goal = new(GoalType.Plates, 4) });
        Game.ServeAll();
        // The offer is held back for a moment after the last customer, so at 1.9 seconds its
        // button must not be there yet.
        Game.Wait(1.9);
        Assert.False(Game.CanTap(Confirm));

        Game.TapWhenReady(Confirm);
        Assert.Equal("3", TextOf("CustomersLeft/Text"));
        Game.ServeAll();
        WaitFor("WinPanel");
        Assert.Contains("result=0", Assert.Single(Sent("stage_end")));
    }

    [Fact]
    public void A_second_chance_clears_the_burnt_food_and_patience_stands_still_meanwhile()
    {
        Play(new() { Limit = LimitType.NoOverCook, Patience = 60 });
        // The egg is put on and left alone until it burns, which breaks the stage's limit.
        Game.Tap("R1_Egg");
        WaitFor("FailLimitTip");
        // Read while the tip shows and compared exactly later, so even one frame of lost patience
        // would fail the test.
        var patience = Stage.AllNeedFoods[0].time;
        Game.TapWhenReady(Confirm);

        Assert.Equal((patience, 2), (Stage.AllNeedFoods[0].time, Save.RelifeNum));
        Assert.DoesNotContain(MapPrefab.Current.Node.GetComponentsInChildren<CookingItem>(), item => item.Node.Active);
        Assert.Null(Game.Find("FailLimitTip"));
    }

    [Theory]
    [InlineData(Confirm, "WinPanel", 70)]
    [InlineData("RelifeDialog/btn_Close", "FailPanel", 69)]
    public void When_the_last_customer_leaves_while_an_offer_is_due_its_answer_alone_decides(string answer, string result, int finished)
    {
        Play(new() { Limit = LimitType.NoDiscard });
        Game.WaitForCustomers();
        // The stage forbids discarding, not overcooking, so this report must be ignored.
        Stage.JudgeLimit(LimitType.NoOverCook, Vector2.Zero);
        Assert.False(Stage.isOpenRelifeDialog);
        Stage.JudgeLimit(LimitType.NoDiscard, Vector2.Zero);
        Game.Wait(1);
        // A second breach while the first offer is still due must not lead to a second result.
        // Serving the last customer then meets the goal, yet the win has to wait for the answer:
        // confirming finishes stage 70, closing leaves progress at 69.
        Stage.JudgeLimit(LimitType.NoDiscard, Vector2.One);
        Serve();

        Game.TapWhenReady(answer);
        Game.Wait(6);
        Assert.Single(Game.FindAll("GameEndDialog"));
        Assert.NotNull(Game.Find(result));
        Assert.Equal(finished, Save.UserStageData.NowLevel);
    }

    [Fact]
    public void The_clock_holds_while_a_broken_limit_waits_for_its_offer()
    {
        Play(TooShort with { Limit = LimitType.NoDiscard });
        // Less than a second is left when the limit breaks. The first Confirm answers the limit
        // and the next one the clock, so one is taken from either stock.
        Game.WaitUntil(() => Game.Hub.Level_CountDownTime < 1);
        Stage.JudgeLimit(LimitType.NoDiscard, Vector2.Zero);
        Game.TapWhenReady(Confirm);

        Game.TapWhenReady(Confirm);
        Assert.Equal((2, 2), (Save.RelifeNum, Save.ExtraTimeNum));
    }

    [Fact]
    public void A_purchase_that_brings_the_offered_booster_takes_the_price_line_away()
    {
        Play(TooShort, save => (save.ExtraTimeNum, save.DoubleIncomeNum, save.UserDiamonds) = (0, 0, 0));
        // The price in diamonds shows while no booster is owned, so it must go once the pack
        // brings three.
        WaitFor("btn_ChooseBooster/Price");
        TapInTurn("btn_BuyPack", "StoreBuy");
        Game.Wait(1);

        Assert.Equal((3, 3, "900"), (Save.ExtraTimeNum, Save.DoubleIncomeNum, TextOf("RelifeDialog/Diamonds")));
        Assert.Null(Game.Find("btn_ChooseBooster/Price"));
    }

    /// <summary>
    /// Half the price is cut to whole cents: 1.99 / 2 = 0.995 becomes 0.99, which gives the code
    /// 099.
    /// </summary>
    [Theory]
    [InlineData(1.99f, "099")]
    [InlineData(3.99f, "199")]
    [InlineData(5.99f, "299")]
    public void The_money_offer_asks_for_the_product_at_half_the_shop_s_price(float shopPrice, string code)
    {
        Play(TooShort, save => save.DoubleIncomeNum = 0);
        ShopItemLoad.Instance.ShopPropList[(int)PropType.DoubleIncome].MoneyPrice = shopPrice;
        Game.TapWhenReady("btn_BuyWithMoney");
        // Checked before the store is cancelled, because the second tap on the button below would
        // report another payment.
        Assert.Equal([$"tap_pay id=bundle.package.{code} other_str1=RelifeProp"], Sent("tap_pay"));

        TapInTurn("StoreCancel", "btn_BuyWithMoney", "StoreBuy");
        Game.Wait(1);
        Assert.Equal((3, 0), (Save.DoubleIncomeNum, Time.Scale));
    }
}
