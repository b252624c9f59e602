/*
 * Creates board 16 with two cooked dishes, tacos and okra soup, and two machines that serve
 * without plates. RawBeef and Okra each go from a button to a cooker and on to their plates, where
 * toppings finish them. Tacos can also take shrimp from a tray that its own grill refills. Both
 * plates and both cookers get their slots from Row, which keeps the two halves alike.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The saloon: rows of skillets and cauldrons, each over its own plates, between the cakes and the beer.</summary>
internal static class Restaurant16
{
    [Template("Prefabs/Restaurant/Restaurant_16")]
    private static Node Build()
    {
        var board = new BoardBuilder(16);

        var tacos = board.Plates<TacoFoodInfo>("TacoPlate", At(-228, -250), Row(26));
        // Skillets and taco plates share x -228 and the offsets of Row, so a slot stays above its
        // plate at each level; only the height inside the station differs, 38 against 26.
        var skillets = board.Cooker("BeefSkillet", At(-228, -96), Row(38), "RawBeef", onto: tacos, sound: AudioType.burgermeat_cook);
        // The tray is made before the shrimp grill, which needs it as the thing to refill.
        var shrimp = board.PortionTray("Shrimp", At(-468, -372, 0.72f), Slots(0.7f, (0, 8), (-60, 8), (60, 8)), onto: tacos);
        board.PortionMachine("ShrimpGrill", At(-636, -362, 0.72f), refills: shrimp, AudioType.bbq_loop);
        board.Topping("Veg", At(-298, -372, 0.72f), onto: tacos, AudioType.add_season_3);
        board.RawButton("RawBeef", At(-128, -372, 0.72f), into: skillets);

        var soup = board.Plates<OkraSoupInfo>("SoupBowl", At(274, -250), Row(26));
        var cauldrons = board.Cooker("SoupPot", At(276, -76), Row(14), "Okra", onto: soup, sound: AudioType.cook_gruel);
        board.RawButton("Okra", At(84, -372, 0.72f), into: cauldrons);
        board.Topping("Corn", At(254, -372, 0.72f), onto: soup);
        board.Topping("Radish", At(424, -372, 0.72f), onto: soup, AudioType.add_season_3);
        board.Topping("Avocado", At(594, -372, 0.72f), onto: soup, AudioType.add_season_3);

        board.ReadyMachine("CupcakeOven", At(-602, -124), Slots(0.7f, (-80, -112), (0, -112), (80, -112))
            .AtLevel(0, (0, -112))
            .AtLevel(1, (-44, -112), (44, -112)), FoodType.Cupcake, AudioType.oven_loop);
        board.DrinkMachine("BeerMachine", At(684, -130, 0.86f), Slots(1, (-98, -86), (0, -86), (98, -86))
            .AtLevel(0, (0, -86))
            .AtLevel(1, (-49, -86), (49, -86)), FoodType.Beer);

        board.Bin(At(766, -364, 0.58f));
        return board.Finish();
    }

    /// <summary>
    /// The scale is fixed, so a change here resizes the slots of plates and cookers alike. Row(26)
    /// gives x -158, 0 and 158 at y 26; level 0 keeps x 0, and level 1 uses -88 and 88.
    /// </summary>
    private static SlotRow Row(float y) => Slots(0.78f, (-158, y), (0, y), (158, y)).AtLevel(0, (0, y)).AtLevel(1, (-88, y), (88, y));
}
