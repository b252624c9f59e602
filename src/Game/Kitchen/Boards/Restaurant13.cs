/*
 * Assembles board 13 around two dishes, duck and abalone, each with its own plates, cooker, raw
 * button and toppings. The duck plates also take portions from a tray, which a steamer refills, so
 * the order there is plates, tray, steamer. Snacks and tea soup come from machines that have no
 * plates, and the bin is placed just before the finished node is returned.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The banquet hall: ducks roast behind the gates of the oven in the middle, and their pancakes must be steamed ahead.</summary>
internal static class Restaurant13
{
    [Template("Prefabs/Restaurant/Restaurant_13")]
    private static Node Build()
    {
        var board = new BoardBuilder(13);

        var ducks = board.Plates<BJDuckInfo>("DuckPlate", At(-22, -256), Slots(0.84f, (-172, 24), (0, 24), (172, 24))
            .AtLevel(0, (0, 24))
            .AtLevel(1, (-92, 24), (92, 24)));
        var oven = board.Cooker("DuckOven", At(-22, -62), Slots(0.86f, (-160, -26), (0, -26), (160, -26))
            .AtLevel(0, (0, -26))
            .AtLevel(1, (-82, -26), (82, -26)), "Duck", onto: ducks, CookStyle.Lidded, AudioType.oven_loop);
        board.RawButton("Duck", At(-108, -372, 0.76f), into: oven);
        board.Topping("Scallion", At(68, -372, 0.76f), onto: ducks, AudioType.add_season_3);
        // DuckCake must be a topping of the duck dish, or looking up its pairs throws. If it had
        // more than two pairs, the tray would drop the rest without an error.
        var pancakes = board.PortionTray("DuckCake", At(244, -372, 0.76f), Slots(0.8f, (0, 26), (-48, 2), (48, 2)), onto: ducks);
        board.PortionMachine("PancakeSteamer", At(420, -360, 0.76f), refills: pancakes, AudioType.steamer);

        var abalone = board.Plates<AbaloneInfo>("AbalonePlate", At(-404, -170), Column(0.8f, 20));
        // The sound is passed by name to skip the style, so these pots cook open, unlike the
        // lidded duck oven.
        var pots = board.Cooker("AbaloneSteamer", At(-616, -170), Column(0.72f, 32), "Abalone", onto: abalone, sound: AudioType.cook_gruel);
        board.RawButton("Abalone", At(-632, -372, 0.74f), into: pots);
        board.Topping("Rice", At(-462, -372, 0.74f), onto: abalone);
        board.Topping("Pastry", At(-294, -372, 0.74f), onto: abalone);

        board.ReadyMachine("SnackSteamer", At(404, -66), Slots(0.72f, (0, -126), (-62, -176), (62, -176))
            .AtLevel(0, (0, -156))
            .AtLevel(1, (-54, -156), (54, -156)), FoodType.Snacks, AudioType.steamer);
        // The tray is tied to the snack machine by name, so this string has to change together
        // with the machine's.
        board.Decoration("SnackTray", At(404, -234), follows: "SnackSteamer");

        board.DrinkMachine("TeasoupMachine", At(690, -104), Slots(0.94f, (-94, -126), (0, -126), (94, -126))
            .AtLevel(0, (0, -126))
            .AtLevel(1, (-50, -126), (50, -126)), FoodType.Teasoup);

        board.Bin(At(770, -374, 0.54f));
        return board.Finish();
    }

    /// <summary>
    /// Places run from the top down, 94 apart around the middle. Column(0.8f, 20) gives y 114, 20
    /// and -74; level 0 keeps 20, and level 1 uses 74 and -34.
    /// </summary>
    private static SlotRow Column(float scale, float middle) => Slots(scale, (0, middle + 94), (0, middle), (0, middle - 94))
        .AtLevel(0, (0, middle))
        .AtLevel(1, (0, middle + 54), (0, middle - 54));
}
