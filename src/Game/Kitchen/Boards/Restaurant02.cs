/*
 * Assembles the board of kitchen 2 from two separate cooking lines and a cocktail machine. In each
 * line a raw button feeds a cooker, the cooker feeds plates, and two toppings go onto those
 * plates. The plates are made first, since the cooker and the toppings take them as their target,
 * and the cooker comes before its raw button.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Game.Kitchen.Boards;

/// <summary>The patisserie: puffs bake under cloches on the left, cakes in a tower on the right, with the bar between.</summary>
internal static class Restaurant02
{
    [Template("Prefabs/Restaurant/Restaurant_2")]
    private static Node Build()
    {
        var board = new BoardBuilder(2);
        // Shared by the puff and cake plates, so a change here moves both. Level 0 stacks its two
        // places in the middle instead of side by side.
        var places = Slots(0.73f, (-80, 76), (80, 76), (-80, -40), (80, -40))
            .AtLevel(0, (0, 76), (0, -40))
            .AtLevel(1, (-80, 76), (80, 76), (0, -40));

        var puffs = board.Plates<PuffInfo>("PuffPlate", At(-208, -166), places);
        var cloches = board.Cooker("PuffOven", At(-552, -140), Slots(0.72f, (-72, 88), (72, 88), (-78, -14), (78, -14))
            .AtLevel(0, (0, 88), (0, -14))
            .AtLevel(1, (-72, 88), (72, 88), (0, -14)), "Puff", onto: puffs, CookStyle.Lidded, AudioType.oven_loop);
        board.RawButton("Puff", At(-596, -362, 0.82f), into: cloches);
        board.Topping("ChocolateSauce", At(-366, -360, 0.82f), onto: puffs, AudioType.add_season_2);
        board.Topping("Strawberry", At(-152, -360, 0.82f), onto: puffs, AudioType.add_season_3);

        // At level 1 the pair stands at -46 and 46, half the spacing of 92, which keeps it
        // centred.
        board.DrinkMachine("CocktailMachine", At(108, -122, 0.86f), Slots(1, (-92, -88), (0, -88), (92, -88))
            .AtLevel(0, (0, -88))
            .AtLevel(1, (-46, -88), (46, -88)), FoodType.Cocktail);

        var cakes = board.Plates<MousseCakeInfo>("MoussePlate", At(424, -166), places);
        // Three slots in steps of 90, from y -98 up to 82, with no separate lists for levels 0 and
        // 1.
        var tower = board.Cooker("MousseOven", At(716, -112), Slots(0.72f, (0, -98), (0, -8), (0, 82)),
            "MousseCake", onto: cakes, CookStyle.Cake, AudioType.bakingpan_loop);
        board.Topping("Biscuts", At(310, -360, 0.82f), onto: cakes);
        board.Topping("Berry", At(506, -360, 0.82f), onto: cakes, AudioType.add_season_3);
        board.RawButton("MousseCake", At(722, -362, 0.82f), into: tower);

        board.Bin(At(100, -362, 0.58f));
        return board.Finish();
    }
}
