/*
 * Covers what happens when a dish is served: who gets it, how it counts towards the goal, praise,
 * combos and coins, and how it flies to the customer. The tests mostly set patience by hand and
 * call Serve, which tells whether somebody took the dish. One test goes through cooking and
 * tapping instead, and the last runs the counting score display alone.
 */
using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Customers;
using Zelmora.Game.Stage.Display;

namespace Zelmora.Tests.Game.Stage;

public sealed class ServingTests : StageTest
{
    /// <summary>
    /// The lower patience wins, and a tie goes to the customer who is first in the list.
    /// </summary>
    [Theory]
    [InlineData(12, 8, 1)]
    [InlineData(10, 10, 0)]
    public void A_dish_goes_to_the_customer_with_least_patience(float first, float second, int served)
    {
        Play(new() { Orders = Eggs(2, each: 2) });
        Game.WaitForCustomers(2);
        var waiting = Stage.AllNeedFoods;
        (waiting[0].time, waiting[1].time) = (first, second);

        // Nobody ordered a milk shake, so it is refused and changes nothing.
        Assert.False(Serve(FoodType.MilkShake));
        Assert.True(Serve(price: 25));

        Assert.Equal((1, 2), (waiting[served].needFoods.Count, waiting[1 - served].needFoods.Count));
        // A dish gives back 20/3 of patience, so 8 becomes about 14.67.
        Assert.Equal(Math.Min(first, second) + 20f / 3, waiting[served].time, 0.01f);
        Assert.Equal("25", TextOf("StageCoins/Text"));
    }

    /// <summary>
    /// Two dishes at 10 coins make 20 coins or 2 plates, but one praise, since a praise needs a
    /// customer's whole order.
    /// </summary>
    [Theory]
    [InlineData(GoalType.Coins, 20)]
    [InlineData(GoalType.Plates, 2)]
    [InlineData(GoalType.Praises, 1)]
    public void The_goal_counts_its_own_kind_and_lights_its_star_once_without_ending_the_stage(GoalType kind, int progress)
    {
        Play(new() { Goal = new(kind, 1), Orders = Eggs(2, each: 2), Interval = 5 });
        var stars = Record(EventDefine.OpenGameTopStar);
        Game.ServeOne();
        Game.ServeOne();

        Assert.Equal($"{progress}/1", TextOf("GoalBar/Text"));
        Assert.Single(stars);
        Assert.NotNull(Game.Find("GoalStar"));
        Assert.False(Stage.isGameOver);
    }

    /// <summary>
    /// The dish first adds its 20/3: 8 rises to about 14.67 and earns praise, 3 rises to 9.67 and
    /// does not. The badge depends on the patience before the dish, so it flies only at 18.
    /// </summary>
    [Theory]
    [InlineData(18, 1, 1)]
    [InlineData(8, 1, 0)]
    [InlineData(3, 0, 0)]
    public void A_praise_counts_the_last_dish_s_patience_but_only_a_shown_badge_flies(float patience, int praises, int badges)
    {
        Play(new() { Goal = new(GoalType.Praises, 5), Orders = Eggs(2) });
        Game.WaitForCustomers(2).time = patience;
        // Keeps the second customer more patient, so the dish goes to the first.
        Stage.AllNeedFoods[1].time = 20;
        Game.Step(2);
        Serve();
        Game.Wait(1.1);

        Assert.Equal((praises, badges), (Stage.progress, Count(AchievementEnum.HighestGlory)));
    }

    [Fact]
    public void A_customer_served_twice_in_a_moment_does_not_start_losing_patience_again()
    {
        Play(new() { Orders = Eggs(2, each: 2), Limit = LimitType.NoLoseCustomers, Interval = 8 });
        var customer = Game.WaitForCustomers();
        Serve();
        Serve();
        // The order is complete, so this remnant of patience must not run out and count as a lost
        // customer.
        customer.time = 0.1f;
        Game.Wait(2);

        Assert.Equal((CustomerState.Leave, false), (customer.customerState, Stage.isTriggerLimit));
    }

    [Fact]
    public void Combos_pay_from_the_third_dish_shake_at_the_eighth_and_break_after_two_seconds()
    {
        Play(new() { Goal = OutOfReach, Orders = Eggs(4, each: 3), Patience = 60 });
        // The last entry holds for longer combos, so dishes six to nine pay 40 each.
        LevelLoad.Instance.Defaults.Combo = [0, 0, 10, 20, 30, 40];
        var shakes = Record(EventDefine.ShakeBoard);
        Game.WaitForCustomers(4);

        // ToList serves the nine dishes here, once; a lazy sequence would serve them whenever
        // totals is read.
        var totals = Enumerable.Range(0, 9).Select(_ =>
        {
            Game.Wait(1.9);
            // A price of 0 leaves combo coins as the sole income, so progress must equal them.
            Serve(price: 0);
            return Stage.ComboCoins;
        }).ToList();
        Assert.Equal([0, 0, 10, 30, 60, 100, 140, 180, 220], totals);
        Assert.Equal(220, Stage.progress);
        Assert.Single(shakes);

        // The combo still stands at 2.1 seconds and must be gone at 2.3.
        Game.Wait(2.1);
        Assert.Equal(9, Game.Hub.comboNum);
        Game.Wait(0.2);
        Assert.Equal(0, Game.Hub.comboNum);
    }

    [Fact]
    public void A_dish_cooked_by_taps_flies_into_its_bubble_and_leaves_nothing_behind()
    {
        Play(new() { Orders = [[FoodType.HamEgg, FoodType.Egg]] });
        var customer = Game.WaitForCustomers();
        Game.Tap(Cook(FoodType.HamEgg).Node);
        Game.Step(4);
        Assert.NotNull(Game.Find("Flying"));

        Game.Wait(1.1);
        Assert.Equal([FoodType.Egg], customer.needFoods);
        Assert.Single(Game.FindAll("OrderBubble/Order"));
        Assert.Null(Game.Find("Flying"));
        Assert.DoesNotContain(Stage.HaveFoodNow, dish => dish.foodType == FoodType.HamEgg);
    }

    [Fact]
    public void A_score_counts_up_in_shrinking_steps_and_completes_once()
    {
        List<int> shown = [];
        // The completion callback adds the total as a negative number, so its count and its place
        // in the list can be checked.
        Timer.ScheduleScoreUpdater(new ScoreUpdater(0, 1100, shown.Add, total => shown.Add(-total)), Game.Boot().Hub);
        Game.Wait(1.5);

        // The first jump is 330, 30% of 1100, followed by steps of 30. The last step is cut to 20
        // so that it lands exactly on 1100.
        Assert.Equal([330, 360, 390], shown[..3]);
        Assert.Equal([1080, 1100, -1100], shown[^3..]);
    }
}
