/*
 * Checks the two VIP cards, which pay diamonds at purchase, then a daily amount that must be
 * collected by hand. Days follow the calendar and not 24-hour periods, so the tests move the clock
 * across midnight, with or without a restart. The badge on the menu button goes along with a
 * payment waiting to be collected.
 */
namespace Zelmora.Tests.Game.Shop;

public sealed class VipTests : ShopTest
{
    [Theory]
    [InlineData("Vip1", "Vip2")]
    [InlineData("Vip2", "Vip1")]
    public void A_card_pays_what_it_shows_at_once_and_then_once_a_day(string card, string other)
    {
        OpenMenu(StagesWon);
        Tap("btn_VIP");
        var daily = NumberIn($"{card}/dailyTxt/Amount");
        AssertSells($"{card}/PayBtnObj", Diamonds(NumberIn($"{card}/getTxt/Amount")));
        Tap(CollectReward);
        Assert.True(Shows("btn_VIP/Badge") && Shows($"{other}/PayBtnObj"));
        Assert.Contains("Days left: 30", Game.VisibleTexts);

        var diamonds = Save.UserDiamonds;
        var collect = Game.Find("ReceiveBtnObj")!.WorldPosition;
        Game.Tap(collect);
        // The second tap falls on the same spot and must not pay again, so the total below rises
        // by one daily amount only.
        Game.Tap(collect);
        Assert.Equal((diamonds + daily, false), (Save.UserDiamonds, Shows("btn_VIP/Badge")));

        // Fourteen hours later it is still the day of the last collection; the further hour below
        // passes midnight and brings the next payment.
        ComeBack(after: TimeSpan.FromHours(14));
        Tap("btn_VIP");
        Assert.False(Shows("ReceiveBtnObj"));

        Game.MoveClock(TimeSpan.FromHours(1));
        Game.Wait(1);
        Tap("btn_VIP", "ReceiveBtnObj");
        Assert.Equal(diamonds + 2 * daily, Written.UserDiamonds);
    }

    [Fact]
    public void A_card_shows_no_days_below_zero_on_its_last_day_and_is_on_sale_again_the_next()
    {
        OpenMenu(StagesWon);
        Tap("btn_VIP", "Vip1/PayBtnObj", "StoreBuy");
        // The fraction leads a little past 30 full days but stays within the last day, where the
        // count must read 0 and a payment is still due.
        ComeBack(after: TimeSpan.FromDays(30.2));
        Tap("btn_VIP", "ReceiveBtnObj", CollectReward, "btn_VIP");
        Assert.Contains("Days left: 0", Game.VisibleTexts);

        ComeBack(after: TimeSpan.FromDays(1));
        Tap("btn_VIP");
        Assert.Equal((true, false), (Shows("Vip1/PayBtnObj"), Shows("btn_VIP/Badge")));
    }

    [Fact]
    public void A_card_that_has_run_out_shows_what_the_save_says_until_the_red_dot_ends_it_for_the_next_shop()
    {
        OpenMenu(StagesWon);
        // The card is written into the save as ended yesterday and last collected the day before.
        var now = Clock.Now;
        (Save.VIP[0].isPay, Save.VIP[0].OverTime, Save.VIP[0].ReceiveTime) = (true, now.AddDays(-1), now.AddDays(-2));
        Tap("btn_VIP");
        // The page shows the card as still held, although isPay has already been cleared. Only
        // reopening the page, as below, puts it on sale.
        Assert.Equal((true, false), (Shows("Vip1/ReceiveBtnObj"), Save.VIP[0].isPay));
        Assert.Contains("Days left: 0", Game.VisibleTexts);

        Tap("btn_Close", "btn_VIP");
        Assert.True(Shows("Vip1/PayBtnObj"));
    }
}
