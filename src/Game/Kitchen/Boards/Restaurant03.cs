/*
 * Assembles the board of kitchen 3. Chicken and bread each run from raw button to cooker to
 * plates, and take their toppings on the plates; nachos reach the chicken by way of a tray that a
 * machine refills. Tea and tamales come from machines with no plates of their own. Plates, cookers
 * and trays are kept in variables because the later calls name them as targets.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The fiesta: chicken and sweet bread move in from the fires at the two ends; tea and tamales stand between.</summary>
internal static class Restaurant03
{
    [Template("Prefabs/Restaurant/Restaurant_3")]
    private static Node Build()
    {
        var board = new BoardBuilder(3);
        // Serves both the chicken and the bread plates. Places are 95 apart at y 118, 23 and -72;
        // the level 1 pair at 76 and -36 is centred on 20, where level 0 has its single place.
        var column = Slots(0.8f, (0, 118), (0, 23), (0, -72)).AtLevel(0, (0, 20)).AtLevel(1, (0, 76), (0, -36));

        var chicken = board.Plates<RoastChickenInfo>("ChickenPlate", At(-368, -164), column);
        // The sound is passed by name because the cooking style before it is left at its default.
        var grill = board.Cooker("ChickenGrill", At(-604, -160),
            Slots(0.84f, (4, 114), (4, 32), (4, -50)).AtLevel(0, (4, 26)).AtLevel(1, (4, 82), (4, -12)),
            "RoastChicken", onto: chicken, sound: AudioType.bbq_loop);
        board.RawButton("RoastChicken", At(-630, -366, 0.76f), into: grill);
        board.Topping("Pumpkin", At(-456, -366, 0.76f), onto: chicken, AudioType.add_season_3);
        // The tray needs the plates it serves, and the machine below needs the tray, so these two
        // calls must keep their order.
        var nachos = board.PortionTray("Nacho", At(-282, -366, 0.76f), Slots(0.74f, (0, 4), (-58, 24), (60, 24)), onto: chicken);
        board.PortionMachine("NachoMachine", At(-104, -362, 0.72f), refills: nachos, AudioType.fry);

        var bread = board.Plates<PandeMuertosInfo>("BreadPlate", At(384, -164), column);
        var oven = board.Cooker("BreadOven", At(672, -136),
            Slots(0.8f, (0, -2), (-76, -72), (80, -72)).AtLevel(0, (0, -26)).AtLevel(1, (-66, -54), (70, -54)),
            "PandeMuertos", onto: bread, CookStyle.Bread, AudioType.oven_loop);
        board.RawButton("PandeMuertos", At(672, -366, 0.7f), into: oven);
        board.Topping("Calavera", At(356, -366, 0.7f), onto: bread);
        board.Topping("Cream", At(514, -366, 0.7f), onto: bread, AudioType.add_season_2);

        board.DrinkMachine("RoselleTeaMachine", At(-108, -126, 0.84f), Slots(1, (-94, -94), (0, -94), (94, -94))
            .AtLevel(0, (0, -94))
            .AtLevel(1, (-47, -94), (47, -94)), FoodType.RoselleTea);
        board.ReadyMachine("TamalesSteamer", At(148, -204), Slots(0.78f, (0, -100), (-58, -162), (58, -162))
            .AtLevel(0, (0, -138))
            .AtLevel(1, (-55, -138), (55, -138)), FoodType.Tamales, AudioType.steamer);

        board.Bin(At(796, -362, 0.56f));
        return board.Finish();
    }
}
