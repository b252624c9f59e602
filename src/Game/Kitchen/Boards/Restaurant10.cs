/*
 * Builds board 10 from two chains that share no station, tiramisu and donuts, with a soda machine
 * beside them. A machine supplies the slices, which cappuccino portions and strawberries then top.
 * Donuts start as Paste in the fryer and move on through pairs of food types written out here, for
 * example Donut to CherryJamDonut to FruitCherryJamDonut. Both sets of plates come before their
 * cooker, tray and toppings, which are handed them as targets.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>
/// The dessert parlour: fried donuts take one of three glazes and then fruit; tiramisu comes from the chiller, and its cappuccinos are
/// brewed a tray at a time.
/// </summary>
internal static class Restaurant10
{
    [Template("Prefabs/Restaurant/Restaurant_10")]
    private static Node Build()
    {
        var board = new BoardBuilder(10);

        var slices = board.Plates<TiramisuInfo>("TiramisuPlate", At(-186, -166), Slots(0.73f, (-76, 74), (76, 74), (0, -38))
            .AtLevel(0, (0, 20))
            .AtLevel(1, (-26, 76), (26, -38)));
        board.DishMachine("CakeChiller", At(-442, -126), onto: slices, AudioType.freeze);
        // The tray keeps no more than the first two pairs its item has in the dish. It must exist
        // before the coffee machine, which is told to refill it.
        var cups = board.PortionTray("Cappuccino", At(-590, -358), Slots(0.8f, (-70, 4), (0, 4), (70, 4))
            .AtLevel(0, (0, 4))
            .AtLevel(1, (-35, 4), (35, 4)), onto: slices);
        board.PortionMachine("CoffeeMachine", At(-632, -140), refills: cups);
        board.Topping("Strawberry", At(-352, -358, 0.82f), onto: slices, AudioType.add_season_3);

        var donuts = board.Plates<DonutInfo>("DonutPlate", At(148, -154), Slots(0.73f, (-77, 68), (77, 68), (-80, -40), (80, -40))
            .AtLevel(0, (0, 68), (0, -40))
            .AtLevel(1, (-77, 68), (77, 68), (0, -40)));
        // Levels 0 and 1 list the same two places; the third belongs to the full row alone.
        var fryer = board.Cooker("DonutFryer", At(438, -136), Slots(0.74f, (0, 98), (0, 18), (0, -62))
            .AtLevel(0, (0, 58), (0, -40))
            .AtLevel(1, (0, 58), (0, -40)), "Paste", onto: donuts, sound: AudioType.fry);

        // The three glazes are one item, so the dish alone cannot tell which donut leads to which.
        board.Topping("Fruit", "Fruit", At(-140, -358, 0.82f), donuts,
            [(CherryJamDonut, FruitCherryJamDonut), (PistachioJamDonut, FruitPistachioJamDonut), (LemonJamDonut, FruitLemonJamDonut)],
            AudioType.add_season_3);
        // The three glaze buttons share the item Jam and differ in their name, which picks the
        // pictures, and in their pair. Each pair starts from Donut, so a donut that already has a
        // glaze matches none of them.
        board.Topping("CherryJam", "Jam", At(32, -358, 0.82f), donuts, [(Donut, CherryJamDonut)], AudioType.add_season_2);
        board.Topping("PistachioJam", "Jam", At(152, -358, 0.82f), donuts, [(Donut, PistachioJamDonut)], AudioType.add_season_2);
        board.Topping("LemonJam", "Jam", At(272, -358, 0.82f), donuts, [(Donut, LemonJamDonut)], AudioType.add_season_2);
        board.RawButton("Paste", At(456, -362, 0.84f), into: fryer);

        board.DrinkMachine("CreamSodaMachine", At(700, -116, 0.84f), Slots(1, (-84, -98), (0, -98), (84, -98))
            .AtLevel(0, (0, -98))
            .AtLevel(1, (-44, -98), (44, -98)), CreamSoda);

        board.Bin(At(700, -362, 0.58f));
        return board.Finish();
    }
}
