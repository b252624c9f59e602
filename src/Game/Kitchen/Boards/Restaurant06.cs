/*
 * Assembles the board of kitchen 6 from three plated dishes and champagne. Lobster and scallops
 * each go from a raw button through a cooker to plates, whereas pies are put on their plates by a
 * machine without a raw button. Each dish takes two toppings on its plates. Column gives the
 * lobster and scallop lines matching slots, so the two sides of the board look alike.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The fish quay: lobster to port and scallops to starboard are plated inwards; pies and champagne are made amidships.</summary>
internal static class Restaurant06
{
    [Template("Prefabs/Restaurant/Restaurant_6")]
    private static Node Build()
    {
        var board = new BoardBuilder(6);

        // Places at y 123, 19 and -85.
        var lobsters = board.Plates<LabsterInfo>("LobsterPlate", At(-392, -172), Column(0.78f, 19, pitch: 104));
        // Spaced 94 around 34, giving y 128, 34 and -60.
        var pots = board.Cooker("LobsterPot", At(-612, -172), Column(0.74f, 34, pitch: 94), "Labster", onto: lobsters,
            CookStyle.Lidded, AudioType.egg_boiling);
        board.RawButton("Labster", At(-626, -378, 0.73f), into: pots);
        board.Topping("FreshSalad", At(-452, -378, 0.73f), onto: lobsters, AudioType.add_season_3);
        board.Topping("Cornmeal", At(-278, -378, 0.73f), onto: lobsters);

        // Takes the same Column values as the lobster plates; change both to keep the sides even.
        var scallops = board.Plates<ScallopInfo>("ScallopPlate", At(472, -172), Column(0.78f, 19, pitch: 104));
        var grill = board.Cooker("ScallopGrill", At(702, -172), Column(0.74f, 34, pitch: 94), "Scallop", onto: scallops,
            sound: AudioType.bbq_loop);
        board.Topping("GarlicSauce", At(282, -378, 0.73f), onto: scallops, AudioType.add_season_2);
        board.Topping("Shrimp", At(452, -378, 0.73f), onto: scallops);
        board.RawButton("Scallop", At(624, -378, 0.73f), into: grill);

        var pies = board.Plates<PieInfo>("PiePlate", At(40, -258), Slots(0.8f, (-176, 24), (0, 24), (176, 24))
            .AtLevel(0, (0, 24))
            .AtLevel(1, (-92, 24), (92, 24)));
        // Takes the plates as its target, so it follows them, and the two toppings below use the
        // same plates.
        board.DishMachine("PieOven", At(208, -74, 0.94f), onto: pies);
        board.Topping("Saucisson", At(-84, -378, 0.73f), onto: pies, AudioType.add_season_3);
        board.Topping("JamFruit", At(88, -378, 0.73f), onto: pies, AudioType.add_season_2);

        board.DrinkMachine("ChampagneMachine", At(-98, -66), Slots(0.8f, (-82, -40), (0, -40), (82, -40))
            .AtLevel(0, (0, -40))
            .AtLevel(1, (-41, -40), (41, -40)), FoodType.Champagne);

        board.Bin(At(776, -372, 0.5f));
        return board.Finish();
    }

    /// <summary>
    /// Only the full column uses the pitch. The level 1 pair is a fixed 58 above and below the
    /// middle, so with a middle of 19 it stands at 77 and -39 whatever the pitch.
    /// </summary>
    private static SlotRow Column(float scale, float middle, float pitch) =>
        Slots(scale, (0, middle + pitch), (0, middle), (0, middle - pitch))
            .AtLevel(0, (0, middle))
            .AtLevel(1, (0, middle + 58), (0, middle - 58));
}
