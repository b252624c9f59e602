/*
 * Arranges board 14 as two chains, crab and fish, that have no station in common. Each is written
 * from its end backwards, plates, cooker, raw button, because a station is passed its target when
 * it is made. Toppings are then bound to one chain's plates and do nothing for the other's.
 * Scallops and geneva come from machines that are given a food type instead of plates.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The beach grill: crab and fish each run along their own lane, from the fire on the left to the plates.</summary>
internal static class Restaurant14
{
    [Template("Prefabs/Restaurant/Restaurant_14")]
    private static Node Build()
    {
        var board = new BoardBuilder(14);

        // Crab plates and crab pots stand almost level, at y -104 and -108, and both use Lane, so
        // their slots keep the same spacing at each level.
        var crabs = board.Plates<CrabInfo>("CrabPlate", At(112, -104), Lane(0.82f, 24));
        var steamers = board.Cooker("CrabPot", At(-446, -108), Lane(0.76f, 46), "Crab", onto: crabs, CookStyle.Lidded, AudioType.steamer);
        board.RawButton("Crab", At(-630, -378, 0.73f), into: steamers);
        // A topping's pairs are looked up in the dish of the plates it is given. An item that dish
        // does not list stops the build with an ArgumentException.
        board.Topping("Mussel", At(-270, -378, 0.73f), onto: crabs);
        board.Topping("SeaFoodSauce", At(-102, -378, 0.73f), onto: crabs, AudioType.add_season_2);
        board.Topping("Cuttlefish", At(66, -378, 0.73f), onto: crabs);

        var fish = board.Plates<RoastFishInfo>("FishPlate", At(112, -252), Lane(0.82f, 24));
        var grill = board.Cooker("FishGrill", At(-450, -254), Lane(0.8f, 38), "RoastFish", onto: fish, sound: AudioType.fish_cook);
        board.RawButton("RoastFish", At(-462, -378, 0.73f), into: grill);
        board.Topping("Veg", At(258, -378, 0.73f), onto: fish, AudioType.add_season_3);
        board.Topping("Lemon", At(426, -378, 0.73f), onto: fish, AudioType.add_season_2);
        board.Topping("Cheese", At(594, -378, 0.73f), onto: fish);

        board.ReadyMachine("ScallopGrill", At(486, -158), Slots(0.8f, (0, 104), (0, 20), (0, -64))
            .AtLevel(0, (0, 20))
            .AtLevel(1, (0, 66), (0, -26)), FoodType.RoastScallop, AudioType.bbq_loop);
        board.DrinkMachine("GenevaMachine", At(708, -128), Slots(0.86f, (-81, -96), (0, -96), (81, -96))
            .AtLevel(0, (0, -96))
            .AtLevel(1, (-42, -96), (42, -96)), FoodType.Geneva);

        board.Bin(At(764, -370, 0.52f));
        return board.Finish();
    }

    /// <summary>
    /// Lane(0.76f, 46) gives x -172, 0 and 172, all at y 46; level 0 keeps x 0, and level 1 uses
    /// -94 and 94.
    /// </summary>
    private static SlotRow Lane(float scale, float y) =>
        Slots(scale, (-172, y), (0, y), (172, y)).AtLevel(0, (0, y)).AtLevel(1, (-94, y), (94, y));
}
