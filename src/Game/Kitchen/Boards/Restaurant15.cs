/*
 * Composes board 15 from a rice chain and a panini chain that mirror each other in layout but not
 * in supply. Rice comes ready from a dish machine, while panini start at a raw button and pass
 * through a lidded press. Both end on plates placed by Column, with three toppings each placed by
 * Shelf. The plates are made first, since machine, press and toppings are handed them.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The terrace: oven, dishes and toppings stand in columns on either side of the lemon press, rice left and panini right.</summary>
internal static class Restaurant15
{
    [Template("Prefabs/Restaurant/Restaurant_15")]
    private static Node Build()
    {
        var board = new BoardBuilder(15);

        var rice = board.Plates<RisottoInfo>("RicePlate", At(-380, -228), Column(0.78f, 18));
        board.DishMachine("RiceOven", At(-596, -112), onto: rice);
        // The rice on show is not a source: a tap on it does nothing, and the oven fills the
        // plates by itself.
        board.Showpiece("BakedRice", At(-596, -360, 0.84f));
        board.Topping("Shrimp", Shelf(-212, 0), onto: rice);
        board.Topping("Mushroom", Shelf(-212, 1), onto: rice);
        board.Topping("Veg", Shelf(-212, 2), onto: rice, AudioType.add_season_3);

        var panini = board.Plates<PaniniInfo>("PaniniPlate", At(366, -228), Column(0.78f, 18));
        // Press and plates both stand at y -228 and use Column, so their slots line up across at
        // each level.
        var presses = board.Cooker("PaniniPress", At(548, -228), Column(0.72f, 4), "Panini", onto: panini,
            CookStyle.Lidded, AudioType.bakingpan_loop);
        board.RawButton("Panini", At(742, -366, 0.8f), into: presses);
        board.Topping("Ham", Shelf(198, 0), onto: panini);
        board.Topping("Tomato", Shelf(198, 1), onto: panini, AudioType.add_season_2);
        board.Topping("Basil", Shelf(198, 2), onto: panini, AudioType.add_season_3);

        board.DrinkMachine("LemonWineMachine", At(-7, -108), Slots(0.8f, (-80, -104), (0, -104), (80, -104))
            .AtLevel(0, (0, -104))
            .AtLevel(1, (-42, -104), (42, -104)), FoodType.LemonWine);
        board.ReadyMachine("LasagnaOven", At(742, -108), Slots(0.66f, (0, -62), (-47, -142), (47, -142))
            .AtLevel(0, (0, -104))
            .AtLevel(1, (0, -62), (0, -142)), FoodType.Lasagna, AudioType.oven_loop);

        board.Bin(At(-7, -362, 0.56f));
        return board.Finish();
    }

    /// <summary>
    /// Rows count downwards from 0, 128 apart: y is -102, -230 and -358.
    /// </summary>
    private static Place Shelf(float x, int row) => At(x, -102 - row * 128, 0.7f);

    /// <summary>
    /// Column(0.78f, 18) gives y 144, 18 and -108; level 0 keeps 18, and level 1 uses 94 and -58.
    /// </summary>
    private static SlotRow Column(float scale, float y) =>
        Slots(scale, (0, y + 126), (0, y), (0, y - 126)).AtLevel(0, (0, y)).AtLevel(1, (0, y + 76), (0, y - 76));
}
