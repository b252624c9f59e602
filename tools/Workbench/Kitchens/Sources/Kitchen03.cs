/*
 * Declares restaurant 3 as data: roast chicken from stage 61, sweet bread from 78, and the items
 * around them. Dishes picks its plates and layers from Items by key, so the two lists have to
 * agree.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the Mexican fiesta.</summary>
internal sealed class Kitchen03() : KitchenSource(3)
{
    /// <summary>
    /// The list is not sorted by stage: Tamales and their steamer (65) stand after Pumpkin (73). A
    /// ready item shares its stage with its machine, so both arrive together.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("RoastChicken", "Roast Chicken", "烤鸡", stage: 61),
        Cooker("ChickenGrill", "Chicken Grill", "烤鸡炉", stage: 61),
        Plates("ChickenPlate", "Chicken Plates", "烤鸡盘", stage: 61),
        Drink("RoselleTea", "Roselle Tea", "洛神花茶", stage: 61),
        Machine("RoselleTeaMachine", "Tea Urn", "花茶桶", stage: 61),
        Topping("Nacho", "Nachos", "玉米片", stage: 70),
        Machine("NachoMachine", "Nacho Fryer", "玉米片炸锅", stage: 70),
        Topping("Pumpkin", "Pumpkin", "南瓜", stage: 73),
        ReadyItem("Tamales", "Tamales", "玉米粽", stage: 65),
        Machine("TamalesSteamer", "Tamale Steamer", "玉米粽蒸锅", stage: 65),
        Food("PandeMuertos", "Sweet Bread", "甜面包", stage: 78),
        Cooker("BreadOven", "Bread Oven", "面包烤炉", stage: 78),
        Plates("BreadPlate", "Bread Plates", "面包盘", stage: 78),
        Topping("Calavera", "Sugar Skull", "糖骷髅", stage: 84),
        Topping("Cream", "Apple Cream", "苹果奶油", stage: 91),
    ];

    /// <summary>
    /// Tamales and the tea are in no stack. Nacho is listed before RoastChicken, although the
    /// chicken unlocks first.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<RoastChickenInfo>(on: "ChickenPlate", "Nacho", "RoastChicken", "Pumpkin"),
        Stack<PandeMuertosInfo>(on: "BreadPlate", "PandeMuertos", "Cream", "Calavera"),
    ];
}
