/*
 * Assembles the board of kitchen 5. Tofu runs from its button through one pot to shared bowls, and
 * noodles run through a three-slot boiler to bowls of their own; toppings are added in the bowls.
 * The wok and the tea machine need no bowls, and each has a decoration tied to it by name. Row
 * lays out both the noodle bowls and the boiler.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The street kitchen: the one great pot in the middle fills every tofu bowl at once; noodles boil a basket at a time.</summary>
internal static class Restaurant05
{
    [Template("Prefabs/Restaurant/Restaurant_5")]
    private static Node Build()
    {
        var board = new BoardBuilder(5);

        var tofu = board.SharedPlates<TofuPuddingInfo>("TofuBowl", At(-306, -172), Slots(0.82f, (-80, 76), (80, 76), (-84, -46), (84, -46))
            .AtLevel(0, (-82, 14), (82, 14))
            .AtLevel(1, (-80, 76), (80, 76), (0, -46)));
        // A single slot, because one potful serves the bowls made by SharedPlates.
        var pot = board.Cooker("TofuPot", At(6, -146), Slots(1.1f, (0, 84)), "TofuPudding", onto: tofu, sound: AudioType.cook_gruel);
        board.Topping("BeanPaste", At(-388, -366, 0.78f), onto: tofu, AudioType.add_season_2);
        board.Topping("GreenOnion", At(-206, -366, 0.78f), onto: tofu, AudioType.add_season_3);
        board.RawButton("TofuPudding", At(-14, -366, 0.78f), into: pot);

        var noodles = board.Plates<DanDanNoodlesInfo>("NoodleBowl", At(384, -246), Row(0.8f, 154, 20));
        // Same x as the bowls, 384, but a tighter spacing of 142 against 154, so the outer baskets
        // sit slightly inside the bowls.
        var boiler = board.Cooker("NoodlePot", At(384, -84), Row(0.76f, 142, 44), "DanDanNoodles", onto: noodles,
            sound: AudioType.egg_boiling);
        board.RawButton("DanDanNoodles", At(180, -370, 0.76f), into: boiler);
        board.Topping("MeatSauce", At(356, -370, 0.76f), onto: noodles, AudioType.add_season_2);
        board.Topping("FriedBeans", At(526, -370, 0.76f), onto: noodles);

        // The slots are centred near x 20, not 0: the level 1 pair at -32 and 72 has its middle
        // there.
        board.ReadyMachine("OilMashWok", At(-626, -96), Slots(0.8f, (22, -128), (-38, -176), (76, -180))
            .AtLevel(0, (20, -158))
            .AtLevel(1, (-32, -156), (72, -160)), FoodType.OilMash, AudioType.fry);
        // The machine is named by text, so renaming the wok means changing this too.
        board.Decoration("CakeRack", At(-606, -268), follows: "OilMashWok");

        board.DrinkMachine("TeaMachine", At(730, -120), Slots(1, (0, -116), (-54, -222), (54, -222))
            .AtLevel(0, (0, -170))
            .AtLevel(1, (-52, -170), (52, -170)), FoodType.Tea);
        board.Decoration("TeaTray", At(730, -330), follows: "TeaMachine");

        board.Bin(At(-600, -380, 0.52f));
        return board.Finish();
    }

    /// <summary>
    /// With a pitch of 154 the full row is at x -154, 0 and 154, and the level 1 pair at -84.7 and
    /// 84.7, a little wider apart than the pitch.
    /// </summary>
    private static SlotRow Row(float scale, float pitch, float y) =>
        Slots(scale, (-pitch, y), (0, y), (pitch, y)).AtLevel(0, (0, y)).AtLevel(1, (-0.55f * pitch, y), (0.55f * pitch, y));
}
