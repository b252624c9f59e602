/*
 * Assembles the board of kitchen 8. Burger buns go from their button straight to the plates, while
 * the meat passes through the griddle first. Fish takes the same route through its fryer to the
 * baskets, which a second machine also fills. Toppings go onto the plates or baskets, and the cola
 * and chicken machines serve on their own. Plates and baskets come first because the other calls
 * aim at them.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>
/// The diner: both dishes are laid out first and wait for what is cooking. Buns line up under the griddle, and the baskets stand between
/// the two fryers.
/// </summary>
internal static class Restaurant08
{
    [Template("Prefabs/Restaurant/Restaurant_8")]
    private static Node Build()
    {
        var board = new BoardBuilder(8);

        // Plates and griddle share x -262 and the Line offsets, so each griddle slot is straight
        // above a plate; move both together.
        var burgers = board.Plates<BurgersInfo>("BurgerPlate", At(-262, -252), Line(0.76f, 30));
        var griddle = board.Cooker("PattyGrill", At(-262, -58), Line(0.74f, 6), "BurgerMeat", onto: burgers,
            sound: AudioType.burgermeat_cook);
        board.RawButton("BurgerMeat", At(-600, -368, 0.78f), into: griddle);
        // Goes into the plates, not the griddle.
        board.RawButton("BurgerBun", At(-410, -368, 0.78f), into: burgers);
        board.Topping("Tomato", At(-220, -368, 0.78f), onto: burgers, AudioType.add_season_3);
        board.Topping("Cheese", At(-30, -368, 0.78f), onto: burgers);

        board.DrinkMachine("ColaMachine", At(178, -112), Slots(0.86f, (-80, -92), (0, -92), (80, -92))
            .AtLevel(0, (0, -92))
            .AtLevel(1, (-42, -92), (42, -92)), FoodType.Cola);

        var baskets = board.Plates<FishInfo>("FishPlate", At(572, -166), Slots(0.78f, (0, 116), (0, 20), (0, -76))
            .AtLevel(0, (0, 20))
            .AtLevel(1, (0, 78), (0, -40)));
        // Fills the baskets without a raw button, unlike the fish fryer beside them.
        board.DishMachine("ChipFryer", At(394, -122), onto: baskets, AudioType.fry);
        // Slots are 82 apart, at y 92, 10 and -72; the level 1 pair at 66 and -46 is centred on
        // the same 10.
        var fryer = board.Cooker("FishFryer", At(750, -140), Slots(0.72f, (0, 92), (0, 10), (0, -72))
            .AtLevel(0, (0, 10))
            .AtLevel(1, (0, 66), (0, -46)), "Fish", onto: baskets, sound: AudioType.fish_cook);
        board.Topping("TataSauce", At(548, -368, 0.78f), onto: baskets, AudioType.add_season_2);
        board.RawButton("Fish", At(742, -368, 0.78f), into: fryer);

        board.ReadyMachine("ChickenFryer", At(-706, -30), Slots(0.68f, (-82, -62), (0, -62), (82, -62))
            .AtLevel(0, (0, -62))
            .AtLevel(1, (-44, -62), (44, -62)), FoodType.Chicken, AudioType.chicken_cook);

        board.Bin(At(178, -362, 0.58f));
        return board.Finish();
    }

    /// <summary>
    /// Four places 150 apart, from x -225 to 225. Levels 0 and 1 spread their two and three places
    /// wider, 192 and 170 apart, to use the same row.
    /// </summary>
    private static SlotRow Line(float scale, float y) => Slots(scale, (-225, y), (-75, y), (75, y), (225, y))
        .AtLevel(0, (-96, y), (96, y))
        .AtLevel(1, (-170, y), (0, y), (170, y));
}
