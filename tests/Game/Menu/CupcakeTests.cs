/*
 * Opens the cupcake cart from the menu with a chosen baking time, stock and level and 100
 * diamonds, then taps its buttons and compares the save with the labels. OpenCart prepares that
 * state for the cart tests. The last test covers the older collector, which keeps its own count in
 * SmileCakeNum.
 */
using Zelmora.Game.Menu.Cupcakes;
using Zelmora.Game.Menu.PreStage;

namespace Zelmora.Tests.Game.Menu;

public sealed class CupcakeTests : MenuTest
{
    [Fact]
    public void A_long_wait_bakes_one_batch_and_collecting_starts_the_next()
    {
        OpenCart(hoursBaked: 12, stock: 3);
        Tap("Btn_Get");

        // Twelve hours would hold three waits of four hours, yet AddNum is added once and the
        // countdown starts again from four hours.
        Assert.Equal(3 + Cart.Now.AddNum, Save.PropCakeNum);
        Assert.Equal(("Receive in : 03:59:59", "03:59:59"), (TextOf("TimeTxt"), TextOf("text_CakeTime")));
    }

    /// <summary>
    /// The prices fit ten diamonds for each started hour: 3.98 hours left cost 40, half an hour
    /// costs 10, 6.2 hours cost 70 and a finished batch costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0.02, 0, 40)]
    [InlineData(2.5, 1, 10)]
    [InlineData(-2.2, 0, 70)]
    [InlineData(3.5, 1, 0)]
    public void A_skip_costs_what_is_left_to_wait_when_it_is_paid(double hoursBaked, double hoursToDecide, int price)
    {
        OpenCart(hoursBaked, stock: 3);
        Tap("Btn_Get");
        // The clock moves while the question is open, so a price fixed at opening would fail the
        // rows that take an hour to decide.
        Game.MoveClock(TimeSpan.FromHours(hoursToDecide));
        Tap("Btn_Pay_PayBg");

        Assert.Equal((100 - price, 3, "Receive"), (Save.UserDiamonds, Save.PropCakeNum, TextOf("Btn_Get/Text")));
    }

    [Fact]
    public void A_batch_that_does_not_fit_asks_first_and_says_how_many_do()
    {
        // The cart holds 10 at level 0, so a stock of 8 leaves room for 2.
        OpenCart(hoursBaked: 5, stock: 8);
        Tap("Btn_Get");
        Assert.Contains("You can only get 2 cupcakes, still claiming?", Game.VisibleTexts);

        Tap("Btn_Ok_OKBg");
        Assert.Equal(10, Save.PropCakeNum);
    }

    [Fact]
    public void An_upgrade_shows_on_the_menu_at_once()
    {
        OpenCart(hoursBaked: 1, stock: 3);
        Tap("Btn_Up");

        // The upgrade takes 30 of the 100 diamonds and raises the capacity from 10 to 15.
        Assert.Equal(("70", "3 / 15"), (TextOf("Diamond/Text"), TextOf("text_CakeNum")));
    }

    [Fact]
    public void An_upgrade_that_cannot_be_paid_leads_to_the_shop_and_back()
    {
        OpenCart(hoursBaked: 1, stock: 3, level: 3);
        Tap("Btn_Up", "ShopDialog/btn_Close");

        Assert.Equal((3, 100), (Save.PropCakeLevel, Save.UserDiamonds));
        Assert.True(IsOpen<CakeDialog>() && Dialog.HasDialogShowing());
    }

    [Fact]
    public void A_full_cart_at_the_top_level_sends_the_player_to_the_next_stage()
    {
        OpenCart(hoursBaked: 5, stock: 40, level: 4);
        Assert.False(Shows("Btn_Up"));
        Tap("Btn_Get");
        Assert.Equal("GO", TextOf("Btn_Ok_TipBg/Text"));
        Tap("Btn_Ok_TipBg");

        Assert.True(IsOpen<LevelInformationDiaLog>() && Dialog.HasDialogShowing());
        Assert.False(IsOpen<CakeDialog>());
    }

    /// <summary>
    /// Collecting adds five: 30 becomes 35, while 38 would become 43 and is cut to 40, which also
    /// changes the event that is reported.
    /// </summary>
    [Theory]
    [InlineData(30, 35, "cake_get")]
    [InlineData(38, 40, "cake_over")]
    public void The_older_collector_keeps_at_most_forty(int before, int after, string report)
    {
        OpenMenu(6, save => save.SmileCakeNum = before);
        Game.App.Root.Add(CupCakeItem.Build());
        Tap("btn_GetCake");

        Assert.Equal((after, false), (Save.SmileCakeNum, Hub.CanClickCake));
        Assert.Single(Sent(report));
    }

    private void OpenCart(double hoursBaked, int stock, int level = 0)
    {
        // A negative hoursBaked puts the collection time in the future, which makes the wait
        // longer than four hours.
        OpenMenu(6, save => (save.PropCakeGetTime, save.PropCakeNum, save.PropCakeLevel, save.UserDiamonds) =
            (Clock.Now.AddHours(-hoursBaked), stock, level, 100));
        Tap("btn_Cake");
    }
}
