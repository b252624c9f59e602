/*
 * Declares restaurant 4 as data: steak tartare from stage 111 and duck confit from 121, each with
 * its own plates. The keys in Items are what Dishes refers to, so a renamed key must change in
 * both places.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the French bistro.</summary>
internal sealed class Kitchen04() : KitchenSource(4)
{
    /// <summary>
    /// Steak tartare has plates but no cooker, unlike the duck with its DuckPan. Here "Cheese" is a
    /// ready item, a cheesecake paired with CheeseChiller at 141, and not a topping.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("SteakTartare", "Steak Tartare", "鞑靼牛肉", stage: 111),
        Plates("TartarePlate", "Tartare Plates", "鞑靼牛肉盘", stage: 111),
        Drink("Wine", "Red Wine", "红葡萄酒", stage: 111),
        Machine("WineMachine", "Wine Cask", "葡萄酒桶", stage: 111),
        Topping("Caviar", "Caviar", "鱼子酱", stage: 113),
        Topping("Brioche", "Brioche", "黄油面包", stage: 117),
        Machine("BriocheOven", "Brioche Oven", "面包烤箱", stage: 117),
        Food("DuckConfit", "Duck Confit", "油封鸭", stage: 121),
        Cooker("DuckPan", "Duck Pans", "煎鸭锅", stage: 121),
        Plates("DuckPlate", "Duck Plates", "油封鸭盘", stage: 121),
        Topping("Okra", "Okra", "秋葵", stage: 127),
        ReadyItem("Macaron", "Macarons", "马卡龙", stage: 133),
        Machine("MacaronOven", "Macaron Oven", "马卡龙烤箱", stage: 133),
        ReadyItem("Cheese", "Cheesecake", "芝士蛋糕", stage: 141),
        Machine("CheeseChiller", "Cake Chiller", "蛋糕冷柜", stage: 141),
    ];

    /// <summary>
    /// Brioche (117) comes before SteakTartare (111) and Caviar (113), so a new topping needs a
    /// deliberate place and not just the end.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<SteakTartareInfo>(on: "TartarePlate", "Brioche", "SteakTartare", "Caviar"),
        Stack<DuckConfitInfo>(on: "DuckPlate", "DuckConfit", "Okra"),
    ];
}
