/*
 * Checks how food cooks, burns, is thrown away and moves between stations, mostly on the sample
 * board of restaurant 3. Each test opens a board, taps nodes by name and waits in game time, with
 * its checks set just before or after the 4 seconds of cooking and 8 of burning. The boards are
 * opened at level 0, where a station has two slots, and several tests depend on those being full.
 */
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Items;
using Zelmora.Game.Kitchen.Pizza;
using Zelmora.Game.Stage;
using static Zelmora.Tests.Game.Kitchen.SampleBoards;

namespace Zelmora.Tests.Game.Kitchen;

public sealed class CookingTests : KitchenTest
{
    /// <summary>
    /// Looked up on each read, so it needs a board that has been opened and has this pan.
    /// </summary>
    private CookingItem Chicken => On<CookingItem>("R3_Hob_0");

    [Fact]
    public void Food_cooks_waits_warns_and_burns_and_only_cooked_food_leaves_the_pan()
    {
        Open(3, limit: LimitType.NoOverCook);
        Tap("R3_RoastChicken", "R3_Hob_0");
        Game.Wait(CookSeconds - 0.2);
        Assert.Equal((CookingState.Fresh, true), (Chicken.cookingState, Chicken.Node.Active));

        // This makes 9.7 seconds: 5.7 of the 8 burning seconds are gone, about 71%, and there is
        // no warning yet. The next 0.8 seconds bring it to about 81%, where the warning must be
        // on.
        Game.Wait(0.3 + BurnSeconds * 0.7);
        Assert.Equal((CookingState.Cooked, false), (Chicken.cookingState, Chicken.Rings.pasteTimeObj.isOpenWarn));
        Game.Wait(BurnSeconds * 0.1);
        Assert.True(Chicken.Rings.pasteTimeObj.isOpenWarn);
        Assert.False(GameManager.Instance.isTriggerLimit);

        // This makes 12.1 seconds, just past 4 + 8. The tap finds the chicken burnt and must not
        // move it to a plate.
        Game.Wait(BurnSeconds * 0.2);
        Tap("R3_Hob_0");
        Assert.Equal((CookingState.OverCooked, "overcook_lv1"), (Chicken.cookingState, Chicken.IngSkeletonAni.Clip));
        Assert.True(GameManager.Instance.isTriggerLimit);
        Assert.Empty(FoodsOn("R3_Plates"));
    }

    [Fact]
    public void A_station_uses_only_the_slots_of_its_level_and_refills_the_lowest()
    {
        Open(3);
        // The third tap finds both pans taken and adds nothing.
        Tap("R3_RoastChicken", "R3_RoastChicken", "R3_RoastChicken");
        Assert.False(Game.CanTap("R3_Hob_2"));

        Game.Wait(CookSeconds + 0.1);
        Tap("R3_Hob_0", "R3_Hob_1", "R3_RoastChicken");
        Game.Wait(CookSeconds + 0.1);
        // The first two chickens hold both plates, so this one has to stay in its pan.
        Tap("R3_Hob_0");

        Assert.True(Chicken.Node.Active);
        Assert.Equal(2, FoodsOn("R3_Plates").Length);
    }

    [Fact]
    public void Only_two_quick_taps_on_the_same_thing_throw_it_away()
    {
        Open(3, limit: LimitType.NoDiscard);
        Tap("R3_RoastChicken", "R3_RoastChicken");
        Game.Wait(CookSeconds + BurnSeconds + 0.2);

        // The tap on the other pan comes between the two on Hob_0 and keeps them from counting as
        // a pair.
        Tap("R3_Hob_0", "R3_Hob_1", "R3_Hob_0");
        Game.Wait(0.6);
        // This tap comes 0.6 seconds after the last, too late to complete a pair, but it can begin
        // one. The next tap follows after 0.3 seconds and completes it.
        Tap("R3_Hob_0");
        Assert.True(Chicken.Node.Active);
        Assert.False(GameManager.Instance.isTriggerLimit);

        Game.Wait(0.3);
        Tap("R3_Hob_0");
        Assert.False(Chicken.Node.Active);
        Assert.True(GameManager.Instance.isTriggerLimit);
    }

    [Fact]
    public void The_continue_offer_clears_burnt_food_but_not_bread_and_gives_burn_rings_their_time_back()
    {
        Open(3);
        Tap("R3_RoastChicken", "R3_PandeMuertos");
        Game.Wait(BurnSeconds / 2);
        Tap("R3_RoastChicken");
        // This makes 12.5 seconds, and the first chicken burnt at 12. The second went on at 4, was
        // cooked at 8 and has used 4.5 of its 8 burning seconds.
        Game.Wait(CookSeconds + BurnSeconds / 2 + 0.5);

        PropsManager.Instance.UseRelife(true);

        Assert.False(Chicken.Node.Active);
        Assert.True(Game.CanTap("R3_Oven_0"));
        Assert.Equal(BurnSeconds, On<CookingItem>("R3_Hob_1").Rings.pasteTimeObj.time);
    }

    [Fact]
    public void Under_a_guide_food_cooks_on_but_does_not_burn()
    {
        Open(3);
        Tap("R3_RoastChicken");
        Game.Hub.IsOpenNewPlayer = true;
        // Without the guide, 12 seconds are enough to burn it; here 20 must not.
        Game.Wait(CookSeconds + 2 * BurnSeconds);
        Assert.Equal(CookingState.Cooked, Chicken.cookingState);

        Game.Hub.IsOpenNewPlayer = false;
        Game.Wait(BurnSeconds + 0.1);
        Assert.Equal(CookingState.OverCooked, Chicken.cookingState);
    }

    [Fact]
    public void Boosters_taken_while_rings_run_end_them_and_burn_nothing()
    {
        Open(3);
        Tap("R3_RoastChicken", "R3_Steamer");
        PropsManager.Instance.UseQuickCook(true);
        Game.Step(2);
        Assert.Equal(CookingState.Cooked, Chicken.cookingState);
        Assert.Equal(2, FoodsOn("R3_Steamer").Length);

        PropsManager.Instance.UseSuperPot(true);
        // No wait follows this tap, so the super pot has to cook the chicken at once.
        Tap("R3_RoastChicken");
        Assert.Equal(CookingState.Cooked, On<CookingItem>("R3_Hob_1").cookingState);
        Game.Wait(2 * BurnSeconds);
        Assert.DoesNotContain(Kitchen.All<CookingItem>(), item => item.cookingState == CookingState.OverCooked);
    }

    [Fact]
    public void A_bare_pizza_stays_on_the_board_and_one_in_the_oven_can_be_served_only_while_it_is_baked()
    {
        Open(7);
        Tap("R7_PizzaWafer", "R7_Board_0");
        Assert.Empty(FoodsOn("R7_Oven"));

        // The second Salami changes nothing. With toppings on it, the pizza now leaves the board
        // for the oven when tapped.
        Tap("R7_TomatoSauce", "R7_Salami", "R7_Salami", "R7_Board_0");
        var pizza = On<PizzaInfo>("R7_Oven_0");
        Assert.Equal((FoodType.SalamiSaucePizza, false), (pizza.foodType, pizza.CanAutoSell));
        Game.Wait(CookSeconds + 0.1);
        Assert.True(pizza.CanAutoSell);
        // At 12.1 seconds the baking and burning times are both over, so the pizza can no longer
        // be served.
        Game.Wait(BurnSeconds);
        Assert.False(pizza.CanAutoSell);

        EventCenter.Broadcast(EventDefine.DiscardPastedFood);
        Assert.DoesNotContain(pizza, Counter);
    }
}
