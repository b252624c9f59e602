/*
 * Checks the stations of the sample boards, from toppings and trays to the fryer, the drink
 * machine and the place where a barbecue is prepared. The tests work them by taps and game time
 * and then compare the dishes on the stations, and at times the counter list, with what should be
 * there. The level given to Open matters: stations with sample rows have two slots at level 0 and
 * three at level 1.
 */
using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Machines;
using static Zelmora.Game.Kitchen.FoodType;
using static Zelmora.Tests.Game.Kitchen.SampleBoards;

namespace Zelmora.Tests.Game.Kitchen;

public sealed class StationTests : KitchenTest
{
    /// <summary>
    /// The counts guard the list itself, since a recipe lost from the wiring would only shorten it
    /// and go unnoticed. The 4 of restaurant 8 matches a burger with or without each of two
    /// toppings, and the 12 of restaurant 11 matches four kinds with either sauce or none.
    /// </summary>
    [Theory]
    [InlineData(3, 10)]
    [InlineData(5, 4)]
    [InlineData(7, 35)]
    [InlineData(8, 4)]
    [InlineData(11, 12)]
    [InlineData(14, 9)]
    public void Every_kind_of_station_makes_what_its_wiring_promises(int restaurant, int promised)
    {
        Open(restaurant, level: 1);
        var foods = FoodCatalogue.OrderableIn(restaurant).Where(food => Kitchen.Wiring.RecipeFor(food) is not null).ToList();

        Assert.Equal(promised, foods.Count);
        Assert.All(foods, food => BoardTests.MakeAndClear(Game, Kitchen, food, level: 1));
    }

    [Fact]
    public void A_topping_changes_only_the_first_dish_that_can_take_it()
    {
        Open(5, level: 1);
        Make(TofuPudding);
        // The first paste goes on the first pudding, the second passes over it to the next plain
        // one, and the onion goes back to the first.
        Tap("R5_BeanPaste", "R5_BeanPaste", "R5_GreenOnion");

        Assert.Equal([GreenOnionBeanPasteTofuPudding, BeanPasteTofuPudding, TofuPudding], FoodsOn("R5_Bowls"));
        // A changed dish goes to the end of the counter list, although it keeps its slot on the
        // plates.
        Assert.Same(On<FoodInfo>("R5_Bowls_0"), Counter[^1]);
    }

    [Fact]
    public void A_tray_is_filled_to_its_level_and_spends_a_portion_only_on_a_dish()
    {
        Open(3, level: 1);
        var tray = On<NedCookedInfo_Ingredient>("R3_Nacho");
        Make(RoastChicken);
        // The tray is still empty, so this tap must leave the chicken as it is.
        Tap("R3_Nacho");
        Assert.Equal([RoastChicken], FoodsOn("R3_Plates"));

        Tap("R3_Fryer");
        Game.Wait(CookSeconds / 2);
        // A tap in mid-cycle must not start the machine afresh: the tray has to be filled 4.1
        // seconds after the first tap.
        Tap("R3_Fryer");
        Game.Wait(CookSeconds / 2 + 0.1);
        // The first portion goes on the only chicken. The second tap finds no dish for it and must
        // leave that portion in the tray.
        Tap("R3_Nacho", "R3_Nacho");

        Assert.Equal([NachoRoastChicken], FoodsOn("R3_Plates"));
        Assert.Equal(1, tray.haveNum);
    }

    [Fact]
    public void The_fryer_stocks_three_portions_at_most()
    {
        Open(3);
        // The query is lazy, so the frying happens in ToList below, and a second pass would fry
        // again. The first cycle stocks 2 portions and the next stops at 3.
        var stock = Enumerable.Range(0, 2).Select(_ =>
        {
            Tap("R3_DeepFryer");
            Game.Wait(CookSeconds + 0.1);
            return On<FrenchFriesInfo>("R3_FrenchFries").frenchNum;
        });

        Assert.Equal([2, 3], stock.ToList());
    }

    [Fact]
    public void One_cycle_of_a_drink_machine_fills_every_glass_that_was_emptied_meanwhile()
    {
        Open(7);
        var machine = On<DrinkMachine>("R7_Urn");
        Game.Wait(CookSeconds + 0.1);
        // Emptying this glass starts a cycle. The other is emptied 2 seconds into it and must
        // still be full when it ends, with no second cycle running.
        machine.FoodGlasses[0].Sell();
        Game.Wait(CookSeconds / 2);
        machine.FoodGlasses[1].Sell();
        Assert.Empty(Counter);

        Game.Wait(CookSeconds / 2 + 0.1);
        Assert.Equal([Espresso, Espresso], FoodsOn("R7_Urn"));
        Assert.False(machine.isCook);
    }

    [Fact]
    public void A_tap_that_moves_a_barbecue_on_is_no_half_of_a_discard()
    {
        Open(11);
        // Each beef is tapped from the board to a plate, which fills both plates of level 0.
        for (var plate = 0; plate < 2; plate++)
            Game.Tap(Make(BarbecueBeef).Node);
        Make(BarbecueCactus);
        Tap("R11_Board_0");
        Assert.Equal([BarbecueCactus], FoodsOn("R11_Board"));

        On<FoodInfo>("R11_Plates_1").Node.Active = false;
        // This is the second tap on the same slot with no wait between. It now moves the dish to
        // the freed plate, so it must not throw it away.
        Tap("R11_Board_0");

        Assert.Equal([BarbecueBeef, BarbecueCactus], FoodsOn("R11_Plates"));
        Assert.Equal(2, Counter.Count);
        Assert.DoesNotContain(Game.Sounds, sound => sound.Type == AudioType.transh_open);
    }

    [Fact]
    public void An_item_is_hidden_before_its_stage_and_greets_the_player_in_it_only_once()
    {
        Open(1, stage: 2);
        Assert.True(Game.CanTap("R1_Ham"));
        Assert.False(Game.CanTap("R1_Toast"));
        Assert.True(Game.Find("R1_Ham")!.IsTweening);
        Assert.False(Game.Find("R1_Egg")!.IsTweening);
        Assert.Null(Kitchen.Wiring.RecipeFor(ToastEgg, stage: 2));

        // The same stage is opened again in the same game, so Ham has already had its greeting.
        Open(1, stage: 2);
        Assert.False(Game.Find("R1_Ham")!.IsTweening);
    }
}
