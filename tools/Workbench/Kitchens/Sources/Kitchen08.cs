/*
 * Declares restaurant 8 as data: burgers from stage 311, fish and chips from 324 and fried chicken
 * at 339. Dishes joins the items by key and limits some layers to certain foods, which the static
 * import of FoodType lets it name directly.
 */
using Zelmora.Game.Dishes.Family;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the diner.</summary>
internal sealed class Kitchen08() : KitchenSource(8)
{
    /// <summary>
    /// A cooker can serve a topping: PattyGrill comes with BurgerMeat and FishFryer with Fish,
    /// while the chips are the Food and come from a Machine.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("BurgerBun", "Burger Buns", "汉堡面包", stage: 311),
        Topping("BurgerMeat", "Beef Patty", "牛肉饼", stage: 311),
        Cooker("PattyGrill", "Patty Grill", "肉饼煎台", stage: 311, slots: [2, 3, 4]),
        Plates("BurgerPlate", "Burger Plates", "汉堡盘", stage: 311, slots: [2, 3, 4]),
        Drink("Cola", "Cola", "可乐", stage: 311),
        Machine("ColaMachine", "Soda Fountain", "可乐机", stage: 311),
        Topping("Tomato", "Tomato", "番茄", stage: 314),
        Topping("Cheese", "Cheese", "芝士", stage: 318),
        Food("FrenchFries", "Chips", "薯条", stage: 324),
        Machine("ChipFryer", "Chip Fryer", "薯条炸锅", stage: 324, slots: [1, 1, 1]),
        Topping("Fish", "Battered Fish", "炸鱼", stage: 324),
        Cooker("FishFryer", "Fish Fryer", "炸鱼锅", stage: 324),
        Plates("FishPlate", "Fish Baskets", "炸鱼篮", stage: 324),
        Topping("TataSauce", "Tartar Sauce", "塔塔酱", stage: 331),
        ReadyItem("Chicken", "Fried Chicken", "炸鸡", stage: 339),
        Machine("ChickenFryer", "Chicken Fryer", "炸鸡炉", stage: 339),
    ];

    /// <summary>
    /// One item, BurgerBun, supplies several layers. BunTop is limited to the four filled burgers
    /// and BunAjar to the bare bun, so a CheeseBurger gets the first and not the second. A new
    /// burger food must be added to an Only list to get either.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<BurgersInfo>(on: "BurgerPlate", "BurgerBun", "BurgerMeat", "Cheese", "Tomato",
            new Layer("BunTop", Item: "BurgerBun") { Only = [Burger, TomatoBurger, CheeseBurger, TomatoCheeseBurger] },
            new Layer("BunAjar", Item: "BurgerBun") { Only = [BurgerBun] }),
        Stack<FishInfo>(on: "FishPlate", "FrenchFries", "Fish", "TataSauce"),
    ];
}
