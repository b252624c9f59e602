/*
 * Declares restaurant 12 as data: steak from stage 511, snails from 523 and roast pork at 542.
 * Items sets the keys, and Dishes repeats them to name each stack's plates and layers, so a rename
 * must reach both.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the steak house.</summary>
internal sealed class Kitchen12() : KitchenSource(12)
{
    /// <summary>
    /// Chips are a topping with their own machine, and both unlock at 513; Tomato, Lemon and
    /// GarlicSauce have none.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("Steak", "Steak", "牛排", stage: 511),
        Cooker("SteakGrill", "Steak Grill", "牛排烤架", stage: 511),
        Plates("SteakPlate", "Steak Plates", "牛排盘", stage: 511),
        Drink("Brandy", "Brandy", "白兰地", stage: 511),
        Machine("BrandyMachine", "Brandy Still", "白兰地蒸馏器", stage: 511),
        Topping("Chips", "Chips", "薯条", stage: 513),
        Machine("ChipFryer", "Chip Fryer", "薯条炸锅", stage: 513),
        Topping("Tomato", "Tomatoes", "番茄", stage: 517),
        Food("Snail", "Snails", "蜗牛", stage: 523),
        Cooker("SnailOven", "Snail Pans", "蜗牛烤盘", stage: 523),
        Plates("SnailPlate", "Snail Plates", "蜗牛盘", stage: 523),
        Topping("Lemon", "Lemon", "柠檬", stage: 529),
        Topping("GarlicSauce", "Garlic Butter", "蒜香黄油", stage: 535),
        ReadyItem("RoastPork", "Roast Pork", "烤猪肉", stage: 542),
        Machine("PorkOven", "Pork Oven", "烤肉炉", stage: 542),
    ];

    /// <summary>
    /// In both stacks the main food is the middle layer, after a topping that unlocks later: Chips
    /// 513 before Steak 511, Lemon 529 before Snail 523.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<SteakInfo>(on: "SteakPlate", "Chips", "Steak", "Tomato"),
        Stack<SnailInfo>(on: "SnailPlate", "Lemon", "Snail", "GarlicSauce"),
    ];
}
