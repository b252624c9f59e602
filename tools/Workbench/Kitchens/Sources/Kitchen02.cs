/*
 * Declares restaurant 2 as data, with two dish families that unlock one after the other. Items
 * gives each entry a key, two display names and a stage, and Dishes builds its stacks from those
 * same keys.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the patisserie.</summary>
internal sealed class Kitchen02() : KitchenSource(2)
{
    /// <summary>
    /// Cream puffs open at 21 and mousse cake at 32, each together with its oven and plates; the
    /// toppings follow at later stages.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("Puff", "Cream Puff", "泡芙", stage: 21),
        Cooker("PuffOven", "Puff Oven", "泡芙烤炉", stage: 21, slots: [2, 3, 4]),
        Plates("PuffPlate", "Puff Plates", "泡芙盘", stage: 21, slots: [2, 3, 4]),
        Drink("Cocktail", "Cocktail", "鸡尾酒", stage: 21),
        Machine("CocktailMachine", "Cocktail Bar", "鸡尾酒吧台", stage: 21),
        Topping("ChocolateSauce", "Chocolate Sauce", "巧克力酱", stage: 23),
        Topping("Strawberry", "Strawberries", "草莓", stage: 27),
        Food("MousseCake", "Mousse Cake", "慕斯蛋糕", stage: 32),
        Cooker("MousseOven", "Cake Oven", "蛋糕烤炉", stage: 32),
        Plates("MoussePlate", "Cake Plates", "蛋糕盘", stage: 32, slots: [2, 3, 4]),
        Topping("Berry", "Blueberries", "蓝莓", stage: 37),
        Topping("Biscuts", "Biscuits", "饼干", stage: 43),
    ];

    /// <summary>
    /// Stacks use the item key, not the label, so the biscuit layer is "Biscuts". It comes before
    /// "Berry" although it unlocks later, at 43 against 37.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<PuffInfo>(on: "PuffPlate", "Puff", "ChocolateSauce", "Strawberry"),
        Stack<MousseCakeInfo>(on: "MoussePlate", "MousseCake", "Biscuts", "Berry"),
    ];
}
