/*
 * Declares restaurant 7 as data: pizza from stage 261, pasta from 280 and gelato at 292. Only the
 * pasta is described as a dish stack, and its layers are looked up by the keys in Items.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the pizzeria.</summary>
internal sealed class Kitchen07() : KitchenSource(7)
{
    /// <summary>
    /// Pepper (286) is listed with the other pizza toppings, ahead of the pasta entries (280), so
    /// the list is grouped by dish and not sorted by stage. The sauce, its pot, the plates and the
    /// three kinds of pasta share stage 280.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("PizzaWafer", "Pizza Dough", "比萨饼底", stage: 261),
        Plates("PizzaBoard", "Pizza Boards", "比萨案板", stage: 261),
        Cooker("PizzaOven", "Pizza Oven", "比萨烤炉", stage: 261),
        Topping("Salami", "Salami", "萨拉米", stage: 261),
        Drink("Espresso", "Espresso", "浓缩咖啡", stage: 261),
        Machine("EspressoMachine", "Espresso Machine", "咖啡机", stage: 261),
        Topping("Mozzarella", "Mozzarella", "马苏里拉", stage: 264),
        Topping("TomatoSauce", "Tomato Sauce", "番茄酱", stage: 268),
        Topping("Olive", "Olives", "橄榄", stage: 274),
        Topping("Pepper", "Green Pepper", "青椒", stage: 286),
        Food("PastaDressing", "Pasta Sauce", "意面酱", stage: 280),
        Machine("PastaPot", "Sauce Pot", "酱汁锅", stage: 280, slots: [1, 1, 1]),
        Plates("PastaPlate", "Pasta Plates", "意面盘", stage: 280),
        Topping("Macaroni", "Macaroni", "通心粉", stage: 280),
        Topping("Pasta", "Spaghetti", "意大利面", stage: 280),
        Topping("Dumplings", "Ravioli", "意式饺子", stage: 280),
        ReadyItem("Gelato", "Gelato", "意式冰淇淋", stage: 292),
        Machine("GelatoMachine", "Gelato Churn", "冰淇淋机", stage: 292),
    ];

    /// <summary>
    /// The pizza dough and its toppings have no stack here, so adding a pizza topping to Items
    /// needs no change in this list.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<PastaInfo>(on: "PastaPlate", "PastaDressing", "Macaroni", "Pasta", "Dumplings"),
    ];
}
