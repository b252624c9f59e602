/*
 * Assembles the board of kitchen 1. Eggs pass from their button into the pans and on to the
 * plates, where the four toppings are added; the juicer and the bin are linked to nothing else.
 * The order of calls runs against that path, because each step needs its target: plates first,
 * then pans, then the egg button. Finish comes last and returns the node.
 */
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The breakfast café: eggs go from the tray to a pan to a plate and take their sides there; milkshakes pour themselves from the juicer.</summary>
internal static class Restaurant01
{
    [Template("Prefabs/Restaurant/Restaurant_1")]
    private static Node Build()
    {
        var board = new BoardBuilder(1);

        // Two places at level 0, three at level 1 and four in the base list. Level 0 puts its pair
        // at y 24, about halfway between the rows at 84 and -34.
        var plates = board.EggPlates(At(-98, -168), Slots(0.92f, (-116, 84), (116, 84), (-122, -34), (122, -34))
            .AtLevel(0, (-116, 24), (116, 24))
            .AtLevel(1, (-116, 84), (116, 84), (0, -34)));
        var pans = board.EggCooker(At(486, -166), Slots(0.92f, (-134, 104), (118, 104), (-146, -2), (130, -2))
            .AtLevel(0, (-140, 48), (122, 48))
            .AtLevel(1, (-134, 104), (118, 104), (-10, -2)), onto: plates);

        board.Topping("Toast", At(-262, -358, 0.84f), onto: plates);
        board.Topping("Tomato", At(-62, -358, 0.84f), onto: plates);
        board.Topping("Ham", At(138, -358, 0.84f), onto: plates);
        board.Topping("Avocado", At(338, -358, 0.84f), onto: plates);
        board.RawButton("Egg", At(560, -358, 0.84f), into: pans);

        board.Juicer(At(-548, -186), Slots(1, (-88, -96), (0, -96), (88, -96))
            .AtLevel(0, (0, -96))
            .AtLevel(1, (-44, -96), (44, -96)), FoodType.MilkShake);

        board.Bin(At(756, -350, 0.66f));
        return board.Finish();
    }
}
