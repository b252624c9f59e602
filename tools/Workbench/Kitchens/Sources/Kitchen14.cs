/*
 * Declares restaurant 14 as data: crab from stage 611, roast fish from 626 and roast scallops at
 * 645. Items holds keys, labels and stages, and Dishes arranges the same keys into one stack for
 * each plate.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the seaside grill.</summary>
internal sealed class Kitchen14() : KitchenSource(14)
{
    /// <summary>
    /// Both main dishes have three toppings without machines of their own. RoastScallop is a ready
    /// item, so it comes with a machine but no plates.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("Crab", "Crab", "螃蟹", stage: 611),
        Cooker("CrabPot", "Crab Steamers", "蒸蟹锅", stage: 611),
        Plates("CrabPlate", "Crab Plates", "螃蟹盘", stage: 611),
        Drink("Geneva", "Gin", "杜松子酒", stage: 611),
        Machine("GenevaMachine", "Gin Still", "杜松子酒机", stage: 611),
        Topping("Mussel", "Mussels", "青口贝", stage: 613),
        Topping("SeaFoodSauce", "Seafood Sauce", "海鲜酱", stage: 617),
        Topping("Cuttlefish", "Cuttlefish", "墨鱼", stage: 621),
        Food("RoastFish", "Roast Fish", "烤鱼", stage: 626),
        Cooker("FishGrill", "Fish Grill", "烤鱼架", stage: 626),
        Plates("FishPlate", "Fish Plates", "烤鱼盘", stage: 626),
        Topping("Veg", "Vegetables", "蔬菜", stage: 630),
        Topping("Cheese", "Cheese", "芝士", stage: 635),
        Topping("Lemon", "Lemon", "柠檬", stage: 640),
        ReadyItem("RoastScallop", "Roast Scallop", "烤扇贝", stage: 645),
        Machine("ScallopGrill", "Scallop Grill", "扇贝烤炉", stage: 645),
    ];

    /// <summary>
    /// Crab is the last layer although it unlocks first, and Lemon (640) comes before Cheese (635),
    /// so neither stack can be derived by sorting on stage.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<CrabInfo>(on: "CrabPlate", "SeaFoodSauce", "Mussel", "Cuttlefish", "Crab"),
        Stack<RoastFishInfo>(on: "FishPlate", "Veg", "RoastFish", "Lemon", "Cheese"),
    ];
}
