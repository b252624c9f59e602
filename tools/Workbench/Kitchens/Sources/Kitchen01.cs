/*
 * Declares restaurant 1 as data: one list of items and one dish stack. The stack refers to items
 * by the string keys given in Items, so a key must be changed in both lists together.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the seaside breakfast café.</summary>
internal sealed class Kitchen01() : KitchenSource(1)
{
    /// <summary>
    /// The milkshake machine takes its key from the KitchenKeys.Juicer constant, where the other
    /// entries spell theirs as literals.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("Egg", "Egg", "鸡蛋", stage: 1),
        Cooker("BenedictCooker", "Egg Pans", "煎蛋锅", stage: 1, slots: [2, 3, 4]),
        Plates("BenedictPlate", "Plates", "早餐盘", stage: 1, slots: [2, 3, 4]),
        Drink("MilkShake", "Milkshake", "奶昔", stage: 1),
        Machine(KitchenKeys.Juicer, "Milkshake Machine", "奶昔机", stage: 1),
        Topping("Ham", "Ham", "火腿", stage: 2),
        Topping("Toast", "Toast", "吐司", stage: 5),
        Topping("Avocado", "Avocado", "牛油果", stage: 9),
        Topping("Tomato", "Tomato", "番茄", stage: 13),
    ];

    /// <summary>
    /// Layer order is independent of unlock order: Toast (stage 5) comes first and Egg (stage 1)
    /// last.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<EggInfo>(on: "BenedictPlate", "Toast", "Ham", "Avocado", "Tomato", "Egg"),
    ];
}
