/*
 * Plays short stages with boosters and checks their effect on cooking, patience, coins and stock.
 * Play takes the stage's settings and an optional step that prepares the save or chooses boosters,
 * then the tests cook, serve and let time pass. Several results depend on exact timing, so the
 * waits are chosen to stop just before and just after a limit.
 */
using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;

namespace Zelmora.Tests.Game.Stage;

public sealed class BoosterTests : StageTest
{
    private static PropsManager Props => PropsManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_burns_in_the_super_pot(bool isChosen)
    {
        // A patience of 60 seconds outlasts the 30-second wait, so burning is the limit under
        // test. Choosing the pot takes one of the three in stock.
        Play(new() { Limit = LimitType.NoOverCook, Patience = 60 }, _ => Props.UseSuperPot(isChosen));
        Game.Tap("R1_Egg");
        Game.Wait(30);
        Assert.Equal((!isChosen, isChosen ? 2 : 3), (Stage.isTriggerLimit, Save.SuperPotNum));
    }

    [Fact]
    public void Quick_cook_double_income_and_auto_serve_turn_two_taps_into_twice_the_price_at_once()
    {
        Play(new(), _ => Array.ForEach([PropType.QuickCook, PropType.DoubleIncome, PropType.AutoServe], kind => Props.Choose(kind, true)));
        Game.WaitForCustomers();
        var start = Time.Now;
        var price = Cook().price;
        Game.WaitUntil(() => Stage.isGameOver);

        // No one serves the dish, so ending within two seconds depends on the quick cooking and
        // the automatic serving.
        Assert.InRange(Time.Now - start, 1, 2);
        Assert.Equal(2 * price, Stage.LevelGetCoins);
        // The report gives the extra income on its own, which is one more price on top of the
        // normal one.
        Assert.EndsWith($"other_int2={price}", Assert.Single(Sent("stage_end")));
        WaitFor("WinPanel");
        Assert.Equal((1, 0), (Count(AchievementEnum.MoreMoney), Count(AchievementEnum.HeatController)));
    }

    [Fact]
    public void Auto_serve_passes_over_unwanted_dishes_and_waits_for_the_tutorial()
    {
        Play(new() { Patience = 60 }, _ => Props.UseAutoServe(true));
        Game.WaitForCustomers();
        Game.Hub.IsOpenNewPlayer = true;
        // The unwanted dish is cooked first, so automatic serving has to pass over it to reach the
        // egg. While the tutorial flag is set, not even the egg may be served.
        Cook(FoodType.HamEgg);
        Cook();
        Game.Wait(3);
        Assert.Equal(0, Stage.LevelGetCoins);

        Game.Hub.IsOpenNewPlayer = false;
        Game.Step(2);
        Assert.True(Stage.isGameOver);
    }

    [Fact]
    public void A_freeze_ends_ten_seconds_after_its_first_candy_and_a_candy_spent_later_freezes_afresh()
    {
        Play(new() { Orders = Eggs(2), Interval = 6 }, save => save.FreezeCandy = 3);
        var customer = Game.WaitForCustomers();
        Game.Wait(1);
        Game.Tap("btn_FreezeCandy");
        Game.Wait(4);
        Game.Tap("btn_FreezeCandy");
        Game.Wait(5.8);
        // This is 9.8 seconds after the first candy. Patience stands at its full 20, the second
        // customer has not come despite the 6-second interval, and two of three candies are spent.
        Assert.Equal((20, 1, "1"), (customer.time, Street.Count(), TextOf("btn_FreezeCandy/Text")));

        // Now 10.2 seconds after the first candy, patience falls again. The candy spent four
        // seconds in did not move the end.
        Game.Wait(0.4);
        Assert.InRange(customer.time, 19.5, 19.9);
        Assert.NotNull(Game.Find("Frost"));

        Game.Wait(2);
        Game.Tap("btn_FreezeCandy");
        Game.Wait(9.8);
        // Patience had been running for over two seconds, so being back at 20 shows that a candy
        // refills it as well as stopping it.
        Assert.Equal((20, "+"), (customer.time, TextOf("btn_FreezeCandy/Text")));
        Game.Wait(0.4);
        Assert.True(customer.time < 20);
        Assert.Null(Game.Find("Frost"));
        Game.ServeAll();
        WaitFor("WinPanel");
        // Three candies made two freezes, yet the achievement counts one for the stage.
        Assert.Equal((0, 1), (Save.FreezeCandy, Count(AchievementEnum.Freezer)));
    }

    [Fact]
    public void A_smile_cake_refills_the_last_of_the_least_patient_and_is_kept_while_nobody_waits()
    {
        Play(new() { Orders = Eggs(3), Interval = 4 });
        // Nobody is waiting yet, so this tap must not use up a cake.
        Game.Tap("btn_SmileCake");
        Game.WaitForCustomers(3);
        var waiting = Stage.AllNeedFoods;
        (waiting[0].time, waiting[1].time, waiting[2].time) = (12, 5, 5);
        Game.Tap("btn_SmileCake");

        // Two customers tie at 5 and the later one is refilled to 20. Rounding absorbs the time
        // that passes in a frame.
        Assert.Equal([12, 5, 20], waiting.Select(customer => MathF.Round(customer.time)));
        // A single report going from 3 to 2 proves that the earlier tap cost nothing.
        Assert.Equal(["item_change id=8 type=stage value=-1 new_value=2 stage_id=70"], Sent("item_change"));
    }

    [Theory]
    [InlineData(PropType.FreezeCandy)]
    [InlineData(PropType.SmileCake)]
    public void A_booster_of_the_stage_screen_is_not_spent_once_the_stage_is_won(PropType kind)
    {
        Play(new() { Seconds = 6, Orders = Eggs(3), Patience = 60 }, save => save.FreezeCandy = 2);
        Game.ServeOne();
        Game.WaitUntil(() => Stage.isGameOver);
        // Customers must still be waiting, or the cake would be kept for lack of anyone to refill
        // and the test would prove nothing.
        Assert.NotEmpty(Stage.AllNeedFoods);

        Game.Tap($"btn_{kind}");
        Assert.Equal((2, 3), (Save.FreezeCandy, Save.PropCakeNum));
        Assert.Empty(Sent("item_change"));
    }

    /// <summary>
    /// After 600 of 1800 seconds, 1200 are left and are added to 3600, giving 4800. With isLoad the
    /// new length replaces the old one, and after 9000 seconds nothing is left to add.
    /// </summary>
    [Theory]
    [InlineData(600, false, 4800)]
    [InlineData(600, true, 3600)]
    [InlineData(9000, false, 3600)]
    public void Infinite_life_carries_over_what_is_left_of_it(int secondsLater, bool isLoad, float length)
    {
        Game.Boot();
        Props.UseInfiniteLife(1800, isLoad: false);
        Game.MoveClock(TimeSpan.FromSeconds(secondsLater));
        Props.UseInfiniteLife(3600, isLoad);
        // Resetting the boosters must leave infinite life running.
        Props.ResetPropsValue();

        Assert.Equal((length, Clock.Now, true), (Save.InfiniteTimeFloat, Save.InfiniteLifeTime, Props.IsInfiniteLife));
    }
}
