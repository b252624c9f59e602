/*
 * Declares restaurant 15 as data: baked rice from stage 661, panini from 676 and lasagna at 695.
 * The stacks in Dishes point to Items by key, so an item must keep the same key in both lists.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the Italian terrace.</summary>
internal sealed class Kitchen15() : KitchenSource(15)
{
    /// <summary>
    /// Baked rice is a Food made by a Machine with slots [1, 1, 1], while the panini has a Cooker
    /// and leaves slots to the helper.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("BakedRice", "Baked Rice", "焗饭", stage: 661),
        Machine("RiceOven", "Rice Oven", "焗饭烤炉", stage: 661, slots: [1, 1, 1]),
        Plates("RicePlate", "Rice Dishes", "焗饭盘", stage: 661),
        Drink("LemonWine", "Lemon Wine", "柠檬酒", stage: 661),
        Machine("LemonWineMachine", "Lemon Press", "柠檬酒机", stage: 661),
        Topping("Shrimp", "Shrimp", "虾仁", stage: 663),
        Topping("Mushroom", "Mushrooms", "蘑菇", stage: 667),
        Topping("Veg", "Vegetables", "蔬菜", stage: 671),
        Food("Panini", "Panini", "帕尼尼", stage: 676),
        Cooker("PaniniPress", "Panini Press", "帕尼尼机", stage: 676),
        Plates("PaniniPlate", "Panini Boards", "帕尼尼盘", stage: 676),
        Topping("Ham", "Ham", "火腿", stage: 680),
        Topping("Tomato", "Tomato", "番茄", stage: 685),
        Topping("Basil", "Basil", "罗勒", stage: 690),
        ReadyItem("Lasagna", "Lasagna", "千层面", stage: 695),
        Machine("LasagnaOven", "Lasagna Oven", "千层面烤箱", stage: 695),
    ];

    /// <summary>
    /// The rice toppings run against unlock order, Veg 671, Mushroom 667, Shrimp 663, while the
    /// panini layers follow it from 676 to 690.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<RisottoInfo>(on: "RicePlate", "BakedRice", "Veg", "Mushroom", "Shrimp"),
        Stack<PaniniInfo>(on: "PaniniPlate", "Panini", "Ham", "Tomato", "Basil"),
    ];
}
