/*
 * Declares restaurant 16 as data: beef tacos from stage 711, okra soup from 723 and cupcakes at
 * 744. Dishes takes its plates and layers from Items by key, so both lists change together.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the western saloon.</summary>
internal sealed class Kitchen16() : KitchenSource(16)
{
    /// <summary>
    /// Shrimp is a topping with its own grill, both at 713. Okra is the main food of the soup here,
    /// so it has a cooker and bowls.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("RawBeef", "Beef Taco", "牛肉塔可", stage: 711),
        Cooker("BeefSkillet", "Beef Skillets", "牛肉煎锅", stage: 711),
        Plates("TacoPlate", "Taco Boards", "塔可木盘", stage: 711),
        Drink("Beer", "Beer", "啤酒", stage: 711),
        Machine("BeerMachine", "Beer Keg", "啤酒桶", stage: 711),
        Topping("Shrimp", "Shrimp", "虾仁", stage: 713),
        Machine("ShrimpGrill", "Shrimp Grill", "烤虾炉", stage: 713),
        Topping("Veg", "Lettuce", "生菜", stage: 717),
        Food("Okra", "Okra Soup", "秋葵汤", stage: 723),
        Cooker("SoupPot", "Cauldrons", "吊锅", stage: 723),
        Plates("SoupBowl", "Soup Bowls", "汤碗", stage: 723),
        Topping("Corn", "Corn", "玉米", stage: 728),
        Topping("Radish", "Radish", "萝卜", stage: 733),
        Topping("Avocado", "Avocado", "牛油果", stage: 738),
        ReadyItem("Cupcake", "Cupcakes", "纸杯蛋糕", stage: 744),
        Machine("CupcakeOven", "Cupcake Oven", "蛋糕烤箱", stage: 744),
    ];

    /// <summary>
    /// Veg (717) comes before RawBeef (711) in the taco, while the soup layers follow their stages,
    /// 723 to 738.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<TacoFoodInfo>(on: "TacoPlate", "Veg", "RawBeef", "Shrimp"),
        Stack<OkraSoupInfo>(on: "SoupBowl", "Okra", "Corn", "Radish", "Avocado"),
    ];
}
