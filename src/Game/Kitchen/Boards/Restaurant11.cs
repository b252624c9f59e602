/*
 * Sets up board 11, whose barbecue chain must be built in a fixed order: serving plates, the
 * skewer board, its side holders, the grill and last the grill's buttons. Each step reads what the
 * one before it made, and the shared list of skewers keeps holders, grill and buttons in
 * agreement. Corn flakes form a second, shorter chain with their own bowls.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>
/// The desert grill: skewers go from the fire to their troughs, are paired on the board and take their sauces on a plate.
/// </summary>
internal static class Restaurant11
{
    /// <summary>
    /// The order sets the holders' rows, the buttons' columns and the index a button passes to the
    /// grill: Pepper is 0, FrozenShrimp is 3.
    /// </summary>
    private static readonly string[] Skewers = ["Pepper", "Beef", "Cactus", "FrozenShrimp"];

    [Template("Prefabs/Restaurant/Restaurant_11")]
    private static Node Build()
    {
        var board = new BoardBuilder(11);

        var plates = board.ServingPlates("BarbecuePlate", At(208, -152), Slots(0.73f, (-79, 74), (79, 74), (0, -38))
            .AtLevel(0, (0, 20))
            .AtLevel(1, (-62, 66), (62, -32)));
        var skewerBoard = board.PreparePlace("SkewerBoard", At(140, -352), Slots(0.76f, (0, 26)), onto: plates);
        // Rows step down by 96, so y runs -80, -176, -272, -368. A skewer needs exactly one dish
        // variant topped with it alone, or the build throws.
        foreach (var (row, skewer) in Skewers.Index())
            board.SideHolder(skewer, At(-102, -80 - row * 96), Slots(0.53f, (-74, 16), (0, 16), (74, 16)), beside: skewerBoard);

        // The grill copies its kinds from the holders already beside the board. A holder added
        // after this call would have no look on the grill.
        var grill = board.MixedCooker("BarbecueGrill", At(-480, -146), Slots(0.76f, (-62, 70), (126, 70), (-112, -12), (80, -12))
            .AtLevel(0, (-76, 18), (96, 18))
            .AtLevel(1, (-116, 60), (126, 60), (6, -8)), onto: skewerBoard);
        foreach (var (column, skewer) in Skewers.Index())
            board.KindButton(skewer, At(-662 + column * 121, -362, 0.8f), into: grill);

        board.Topping("Catchup", At(288, -346, 0.8f), onto: plates, AudioType.add_season_2);
        board.Topping("Guacamole", At(386, -368, 0.74f), onto: plates, AudioType.add_season_2);

        var bowls = board.Plates<CornFlakesInfo>("CornBowl", At(612, -256), Slots(0.68f, (-138, 18), (0, 18), (138, 18))
            .AtLevel(0, (0, 18))
            .AtLevel(1, (-76, 18), (76, 18)));
        board.DishMachine("CornFryer", At(480, -92, 0.92f), onto: bowls, AudioType.fry);
        // This only shows the ingredient; the corn comes from the machine, not from a tap here.
        board.Showpiece("CornFlakes", At(516, -370, 0.74f));
        board.Topping("Fruits", At(646, -370, 0.74f), onto: bowls, AudioType.add_season_3);

        board.DrinkMachine("PulqueMachine", At(710, -76, 0.88f), Slots(0.84f, (-84, -66), (0, -66), (84, -66))
            .AtLevel(0, (0, -66))
            .AtLevel(1, (-42, -66), (42, -66)), FoodType.Pulque);

        board.Bin(At(778, -368, 0.58f));
        return board.Finish();
    }
}
