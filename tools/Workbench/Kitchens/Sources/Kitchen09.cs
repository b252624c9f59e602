/*
 * Declares restaurant 9 as data: bread from stage 361, polenta from 373 and a fruit pie at 389.
 * Dishes finds plates and layers by the keys set in Items, so the two lists must agree.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the farmhouse breakfast.</summary>
internal sealed class Kitchen09() : KitchenSource(9)
{
    /// <summary>
    /// ShrimpMeat is a topping with its own cooker, ShrimpPan, and both unlock at 380, seven stages
    /// after the polenta. PolentaPot keeps to [1, 1, 1] while its bowls have [2, 3, 4]. Pie is a
    /// ready item here, so it has an oven but no plates.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("Bread", "Farm Bread", "农家面包", stage: 361),
        Cooker("BreadOven", "Bread Oven", "面包烤炉", stage: 361),
        Plates("BreadPlate", "Bread Plates", "面包盘", stage: 361),
        Drink("IceCream", "Ice Cream", "冰淇淋", stage: 361),
        Machine("IceCreamMachine", "Ice Cream Churn", "冰淇淋机", stage: 361),
        Topping("ChocolateCream", "Chocolate Cream", "巧克力奶油", stage: 363),
        Topping("Fruits", "Fresh Fruit", "鲜果", stage: 367),
        Food("CornFlour", "Polenta", "玉米糊", stage: 373),
        Cooker("PolentaPot", "Polenta Pot", "玉米糊锅", stage: 373, slots: [1, 1, 1]),
        Plates("PolentaBowl", "Polenta Bowls", "玉米糊碗", stage: 373, slots: [2, 3, 4]),
        Topping("ShrimpMeat", "Shrimp", "虾仁", stage: 380),
        Cooker("ShrimpPan", "Shrimp Skillets", "虾仁煎锅", stage: 380, slots: [1, 2, 2]),
        ReadyItem("Pie", "Fruit Pie", "水果派", stage: 389),
        Machine("PieOven", "Pie Oven", "水果派烤箱", stage: 389),
    ];

    /// <summary>
    /// Polenta has a single topping, and the pie is in no stack.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<SteamedBreadInfo>(on: "BreadPlate", "Bread", "ChocolateCream", "Fruits"),
        Stack<PolentaInfo>(on: "PolentaBowl", "CornFlour", "ShrimpMeat"),
    ];
}
