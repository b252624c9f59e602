/*
 * Declares restaurant 10 as data: donuts from stage 411 and tiramisu from 427. Dishes refers to
 * Items by key, and the donut stack splits one jam item into a layer for each flavour, chosen by
 * the FoodType values imported statically.
 */
using Zelmora.Game.Dishes.Family;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the dessert parlour.</summary>
internal sealed class Kitchen10() : KitchenSource(10)
{
    /// <summary>
    /// Jam is one item with one stage (414), so the flavours unlock together. Cappuccino is a
    /// topping that arrives with its own machine at 441.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("Paste", "Donut Dough", "甜甜圈面团", stage: 411),
        Cooker("DonutFryer", "Donut Fryer", "甜甜圈炸锅", stage: 411, slots: [2, 2, 3]),
        Plates("DonutPlate", "Donut Plates", "甜甜圈盘", stage: 411, slots: [2, 3, 4]),
        Drink("CreamSoda", "Cream Soda", "奶油苏打", stage: 411),
        Machine("CreamSodaMachine", "Soda Fountain", "苏打水机", stage: 411),
        Topping("Jam", "Jam Glazes", "果酱", stage: 414),
        Topping("Fruit", "Fruit", "水果", stage: 420),
        Food("Cake", "Tiramisu", "提拉米苏", stage: 427),
        Machine("CakeChiller", "Cake Chiller", "蛋糕冷柜", stage: 427, slots: [1, 1, 1]),
        Plates("TiramisuPlate", "Tiramisu Plates", "提拉米苏盘", stage: 427),
        Topping("Strawberry", "Strawberries", "草莓", stage: 434),
        Topping("Cappuccino", "Cappuccino", "卡布奇诺", stage: 441),
        Machine("CoffeeMachine", "Coffee Machine", "咖啡机", stage: 441, slots: [1, 1, 1]),
    ];

    /// <summary>
    /// Each jam layer lists the plain donut of its flavour and the one with fruit.
    /// FruitLemonJamDonut, for instance, appears only under LemonJam. The lists do not overlap, so
    /// a donut has one glaze; a new flavour needs its own layer and both foods.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<DonutInfo>(on: "DonutPlate", "Paste",
            new Layer("CherryJam", Item: "Jam") { Only = [CherryJamDonut, FruitCherryJamDonut] },
            new Layer("PistachioJam", Item: "Jam") { Only = [PistachioJamDonut, FruitPistachioJamDonut] },
            new Layer("LemonJam", Item: "Jam") { Only = [LemonJamDonut, FruitLemonJamDonut] },
            "Fruit"),
        Stack<TiramisuInfo>(on: "TiramisuPlate", "Cake", "Cappuccino", "Strawberry"),
    ];
}
