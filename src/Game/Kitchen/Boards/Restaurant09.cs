/*
 * Lays out board 9 as two separate chains, polenta and bread, plus two machines that need no
 * plates, and returns the finished node. A station is made before whatever feeds it, because
 * cookers, toppings and raw buttons take their target as an argument: first the bowls, then the
 * pot and the skillets, then their buttons. Pot and skillets both deliver to the same bowls, while
 * bread has its own plates and hearth.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>
/// The farmhouse: loaves bake one by one in the hearth, while one pot of polenta fills every bowl and the shrimp for it are fried to order.
/// </summary>
internal static class Restaurant09
{
    [Template("Prefabs/Restaurant/Restaurant_9")]
    private static Node Build()
    {
        var board = new BoardBuilder(9);

        var bowls = board.SharedPlates<PolentaInfo>("PolentaBowl", At(-160, -172), Slots(0.76f, (-76, 68), (76, 68), (-78, -44), (78, -44))
            .AtLevel(0, (0, 68), (0, -44))
            .AtLevel(1, (-76, 68), (76, 68), (0, -44)));
        // The builder compares a cooker's food with the base of the bowls' dish. A base is plated
        // when cooked; any other food needs a topping pair in that dish, or the build stops with
        // an ArgumentException. The same test applies to the skillets.
        var pot = board.Cooker("PolentaPot", At(-450, -56), Slots(0.86f, (0, 66)), "CornFlour", onto: bowls, sound: AudioType.cook_gruel);
        var skillets = board.Cooker("ShrimpPan", At(-526, -250), Slots(0.7f, (-92, 30), (84, 30)).AtLevel(0, (-4, 30)),
            "ShrimpMeat", onto: bowls);
        board.RawButton("ShrimpMeat", At(-606, -370, 0.76f), into: skillets);
        board.RawButton("CornFlour", At(-410, -370, 0.76f), into: pot);

        var loaves = board.Plates<SteamedBreadInfo>("BreadPlate", At(392, -166), Slots(0.82f, (0, 118), (0, 20), (0, -78))
            .AtLevel(0, (0, 20))
            .AtLevel(1, (0, 78), (0, -40)));
        // CookStyle.Bread is refused for a topping, so Bread has to stay the base of the dish on
        // these plates.
        var hearth = board.Cooker("BreadOven", At(142, -108), Slots(0.74f, (0, -108), (0, -18), (0, 72)),
            "Bread", onto: loaves, CookStyle.Bread, AudioType.oven_loop);
        board.RawButton("Bread", At(138, -366, 0.8f), into: hearth);
        board.Topping("ChocolateCream", At(346, -366, 0.8f), onto: loaves, AudioType.add_season_2);
        board.Topping("Fruits", At(546, -366, 0.8f), onto: loaves, AudioType.add_season_3);

        board.DrinkMachine("IceCreamMachine", At(-708, -28), Slots(0.8f, (-82, -48), (0, -48), (82, -48))
            .AtLevel(0, (0, -48))
            .AtLevel(1, (-42, -48), (42, -48)), FoodType.IceCream);
        board.ReadyMachine("PieOven", At(676, -112), Slots(0.86f, (-106, -132), (0, -132), (106, -132))
            .AtLevel(0, (0, -132))
            .AtLevel(1, (-60, -132), (60, -132)), FoodType.FruitPie, AudioType.oven_loop);

        board.Bin(At(758, -362, 0.58f));
        return board.Finish();
    }
}
