/*
 * Declares restaurant 13 as data: roast duck from stage 561, abalone from 573 and snacks at 592.
 * Dishes builds its two stacks from keys set in Items, so a key has to be the same in both lists.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the Beijing banquet hall.</summary>
internal sealed class Kitchen13() : KitchenSource(13)
{
    /// <summary>
    /// The pancakes, keyed "DuckCake", unlock at 563 together with PancakeSteamer; moving one stage
    /// without the other would part the topping from its machine.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("Duck", "Roast Duck", "烤鸭", stage: 561),
        Cooker("DuckOven", "Duck Oven", "烤鸭炉", stage: 561),
        Plates("DuckPlate", "Duck Platters", "烤鸭盘", stage: 561),
        Drink("Teasoup", "Tea Soup", "茶汤", stage: 561),
        Machine("TeasoupMachine", "Dragon Kettle", "龙嘴大铜壶", stage: 561),
        Topping("DuckCake", "Pancakes", "荷叶饼", stage: 563),
        Machine("PancakeSteamer", "Pancake Steamer", "荷叶饼蒸笼", stage: 563),
        Topping("Scallion", "Scallions", "葱丝", stage: 567),
        Food("Abalone", "Abalone", "鲍鱼", stage: 573),
        Cooker("AbaloneSteamer", "Abalone Pots", "鲍鱼砂锅", stage: 573),
        Plates("AbalonePlate", "Abalone Plates", "鲍鱼盘", stage: 573),
        Topping("Rice", "Rice", "米饭", stage: 579),
        Topping("Pastry", "Pastry", "酥点", stage: 585),
        ReadyItem("Snack", "Snacks", "京味小吃", stage: 592),
        Machine("SnackSteamer", "Snack Steamer", "点心蒸笼", stage: 592),
    ];

    /// <summary>
    /// The main food lies between its toppings: DuckCake (563), Duck (561), Scallion (567). The
    /// snacks are in no stack and have no plates.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<BJDuckInfo>(on: "DuckPlate", "DuckCake", "Duck", "Scallion"),
        Stack<AbaloneInfo>(on: "AbalonePlate", "Rice", "Abalone", "Pastry"),
    ];
}
