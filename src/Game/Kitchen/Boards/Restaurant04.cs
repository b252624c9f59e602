/*
 * Assembles the board of kitchen 4. Duck goes from its raw button through the pans to its plates,
 * while tartare goes from its button straight to plates. Brioche reaches the tartare from a tray
 * that its oven refills. The wine machine and the two dessert machines stand apart from both
 * lines. Each target is built before the calls that point to it.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The bistro: tartare needs no fire and duck does; the two desserts wait side by side beyond the wine.</summary>
internal static class Restaurant04
{
    [Template("Prefabs/Restaurant/Restaurant_4")]
    private static Node Build()
    {
        var board = new BoardBuilder(4);

        var duck = board.Plates<DuckConfitInfo>("DuckPlate", At(-360, -166),
            Slots(0.8f, (0, 116), (0, 22), (0, -72)).AtLevel(0, (0, 20)).AtLevel(1, (0, 76), (0, -36)));
        // Slots sit 84 apart and 8 left of the pan's centre at each level.
        var pans = board.Cooker("DuckPan", At(-596, -164),
            Slots(0.72f, (-8, 122), (-8, 38), (-8, -46)).AtLevel(0, (-8, 36)).AtLevel(1, (-8, 92), (-8, -16)), "DuckConfit", onto: duck);
        board.RawButton("DuckConfit", At(-636, -368, 0.72f), into: pans);
        board.Topping("Okra", At(-472, -368, 0.72f), onto: duck, AudioType.add_season_3);

        // At level 1 the two plates stand on a diagonal, at (-56, 80) and (56, -38).
        var tartare = board.Plates<SteakTartareInfo>("TartarePlate", At(-76, -166),
            Slots(0.82f, (0, 84), (-84, -38), (84, -38)).AtLevel(0, (0, 20)).AtLevel(1, (-56, 80), (56, -38)));
        // Feeds the plates directly, with no cooker between.
        board.RawButton("SteakTartare", At(-300, -368, 0.72f), into: tartare);
        board.Topping("Caviar", At(-138, -368, 0.72f), onto: tartare, AudioType.add_season_2);
        var brioche = board.PortionTray("Brioche", At(26, -368, 0.72f), Slots(0.74f, (0, -2), (-58, 16), (58, 16)), onto: tartare);
        board.PortionMachine("BriocheOven", At(192, -360, 0.72f), refills: brioche, AudioType.oven_loop);

        board.DrinkMachine("WineMachine", At(240, -124, 0.8f), Slots(1, (-100, -100), (0, -100), (100, -100))
            .AtLevel(0, (0, -100))
            .AtLevel(1, (-50, -100), (50, -100)), FoodType.Wine);

        // One set of slots for both dessert machines. It works at x 494 and at x 725 because the
        // positions are relative to the machine.
        var desserts = Slots(0.8f, (0, -88), (-57, -160), (57, -160)).AtLevel(0, (0, -128)).AtLevel(1, (-54, -128), (54, -128));
        board.ReadyMachine("MacaronOven", At(494, -198), desserts, FoodType.Macaron, AudioType.oven_loop);
        board.ReadyMachine("CheeseChiller", At(725, -198), desserts, FoodType.CheeseCake);

        board.Bin(At(326, -364, 0.54f));
        return board.Finish();
    }
}
