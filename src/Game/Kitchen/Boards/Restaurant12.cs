/*
 * Places the stations of board 12 and wires them into two chains, steaks and snails. In each, a
 * raw button feeds a cooker, the cooker feeds plates, and toppings go onto those plates; steaks
 * also take chips from a tray that a fryer refills. Targets are created first because the later
 * calls need them as arguments. Brandy and roast pork come from machines that are given a food
 * type and no plates.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The steak house: one long grill over its boards in the middle, snails under lids to the right, the roast to the left.</summary>
internal static class Restaurant12
{
    [Template("Prefabs/Restaurant/Restaurant_12")]
    private static Node Build()
    {
        var board = new BoardBuilder(12);

        // Plates and grill both stand at x 98 and take their offsets from Row, so the grill's
        // slots stay over the plates at each level. Change the spacing in Row, not in one of the
        // two calls.
        var steaks = board.Plates<SteakInfo>("SteakPlate", At(98, -252), Row(0.8f, 22));
        var grill = board.Cooker("SteakGrill", At(98, -74), Row(0.84f, 6), "Steak", onto: steaks, sound: AudioType.bbq_loop);
        var chips = board.PortionTray("Chips", At(-200, -372, 0.7f), Slots(0.8f, (0, 6), (-60, 14), (60, 14)), onto: steaks);
        board.PortionMachine("ChipFryer", At(-364, -362, 0.72f), refills: chips, AudioType.fry);
        board.RawButton("Steak", At(-34, -372, 0.72f), into: grill);
        board.Topping("Tomato", At(132, -372, 0.7f), onto: steaks, AudioType.add_season_3);

        var snails = board.Plates<SnailInfo>("SnailPlate", At(482, -166),
            Slots(0.8f, (0, 116), (0, 22), (0, -72)).AtLevel(0, (0, 20)).AtLevel(1, (0, 76), (0, -36)));
        // The lidded style gives each slot's cooking item its own lid picture, which an open
        // cooker such as the steak grill does not add.
        var pans = board.Cooker("SnailOven", At(712, -164),
            Slots(0.74f, (0, 122), (0, 38), (0, -46)).AtLevel(0, (0, 36)).AtLevel(1, (0, 92), (0, -16)),
            "Snail", onto: snails, CookStyle.Lidded);
        board.Topping("Lemon", At(308, -372, 0.7f), onto: snails, AudioType.add_season_3);
        board.Topping("GarlicSauce", At(468, -372, 0.7f), onto: snails, AudioType.add_season_2);
        board.RawButton("Snail", At(630, -372, 0.7f), into: pans);

        board.DrinkMachine("BrandyMachine", At(-312, -124, 0.8f), Slots(1, (-102, -100), (0, -100), (102, -100))
            .AtLevel(0, (0, -100))
            .AtLevel(1, (-52, -100), (52, -100)), FoodType.Brandy);
        board.ReadyMachine("PorkOven", At(-588, -188), Slots(0.82f, (0, -98), (-62, -168), (62, -168))
            .AtLevel(0, (0, -136))
            .AtLevel(1, (-60, -136), (60, -136)), FoodType.RoastPork, AudioType.oven_loop);

        board.Bin(At(778, -366, 0.54f));
        return board.Finish();
    }

    /// <summary>
    /// Level 0 has just the middle place and level 1 a closer pair. Row(0.8f, 22) gives (-170, 22),
    /// (0, 22), (170, 22), then (0, 22) for level 0 and (-92, 22), (92, 22) for level 1.
    /// </summary>
    private static SlotRow Row(float scale, float y) =>
        Slots(scale, (-170, y), (0, y), (170, y)).AtLevel(0, (0, y)).AtLevel(1, (-92, y), (92, y));
}
