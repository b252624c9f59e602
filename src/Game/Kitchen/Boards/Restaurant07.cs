/*
 * Assembles the board of kitchen 7. Pizza dough goes from its button to the peels, takes its
 * toppings there and moves into the oven, so the oven is built before the peels and the peels
 * before the buttons. Pasta plates are filled by the pot and take one of the pasta kinds as a
 * topping. Coffee and gelato machines stand apart. The helpers below space the buttons and slots.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The pizzeria: dough is topped on the peels and served from the oven; pasta goes onto sauce ladled from the pot.</summary>
internal static class Restaurant07
{
    [Template("Prefabs/Restaurant/Restaurant_7")]
    private static Node Build()
    {
        var board = new BoardBuilder(7);

        var oven = board.PizzaOven("PizzaOven", At(-168, -118), Slots(0.73f, (-82, 2), (94, 2), (12, -98))
            .AtLevel(0, (8, -58))
            .AtLevel(1, (-80, -50), (94, -50)));
        // Unlike the cookers of other boards, the peels pass their dish on into the oven, and the
        // pizza buttons act on the peels.
        var peels = board.PizzaBoard("PizzaBoard", At(-556, -165), Threesome(0.74f, 76), into: oven);
        board.RawButton("PizzaWafer", InFront(0), into: peels);
        board.PizzaButton("Salami", InFront(1), onto: peels);
        board.PizzaButton("Mozzarella", InFront(2), onto: peels);
        board.PizzaButton("TomatoSauce", InFront(3), onto: peels);
        board.PizzaButton("Olive", InFront(4), onto: peels);
        board.PizzaButton("Pepper", InFront(5), onto: peels);

        var plates = board.Plates<PastaInfo>("PastaPlate", At(206, -165), Threesome(0.7f, 69));
        board.DishMachine("PastaPot", At(456, -96), onto: plates, AudioType.cook_gruel);
        board.Showpiece("PastaDressing", At(456, -248, 0.8f));
        board.Topping("Macaroni", InFront(6), onto: plates);
        board.Topping("Pasta", InFront(7), onto: plates);
        board.Topping("Dumplings", InFront(8), onto: plates);

        board.DrinkMachine("EspressoMachine", At(698, -84, 0.94f), Abreast(0.86f, -60), FoodType.Espresso);
        board.ReadyMachine("GelatoMachine", At(698, -320, 0.94f), Abreast(0.86f, -46), FoodType.Gelato);

        board.Bin(At(-782, -74, 0.64f));
        return board.Finish();
    }

    /// <summary>
    /// Buttons are 141 apart in one row: position 0 is at x -648 and position 8, the last used, at
    /// x 480.
    /// </summary>
    private static Place InFront(int position) => At(-648 + position * 141, -364, 0.84f);

    /// <summary>
    /// With 76 the full set has two places at x -76 and 76 above a centred third, while level 1 is
    /// a diagonal pair at (-53.2, 70) and (53.2, -40).
    /// </summary>
    private static SlotRow Threesome(float scale, float apart) => Slots(scale, (-apart, 70), (apart, 70), (0, -44))
        .AtLevel(0, (0, 16))
        .AtLevel(1, (-apart * 0.7f, 70), (apart * 0.7f, -40));

    /// <summary>
    /// The level 1 pair at 43 is half the spacing of 86, which keeps it centred.
    /// </summary>
    private static SlotRow Abreast(float scale, float y) => Slots(scale, (-86, y), (0, y), (86, y))
        .AtLevel(0, (0, y))
        .AtLevel(1, (-43, y), (43, y));
}
