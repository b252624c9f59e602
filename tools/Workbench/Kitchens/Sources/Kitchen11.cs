/*
 * Declares restaurant 11 as data: barbecue skewers from stage 461 and corn chips from 488. Dishes
 * refers to Items by key, and for each skewer it calls Skewer, which reads the barbecue variants
 * to work out which foods show it alone.
 */
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the desert grill.</summary>
internal sealed class Kitchen11() : KitchenSource(11)
{
    /// <summary>
    /// Pepper, Beef, Cactus and FrozenShrimp are each a Food and share one grill. The skewers have
    /// a board as well as plates.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("Pepper", "Peppers", "彩椒", stage: 461),
        Cooker("BarbecueGrill", "Barbecue Grill", "烧烤架", stage: 461, slots: [2, 3, 4]),
        Plates("SkewerBoard", "Skewer Board", "串签案板", stage: 461, slots: [1, 1, 1]),
        Plates("BarbecuePlate", "Barbecue Plates", "烤串盘", stage: 461),
        Drink("Pulque", "Pulque", "龙舌兰汁", stage: 461),
        Machine("PulqueMachine", "Pulque Barrel", "龙舌兰桶", stage: 461),
        Food("Beef", "Beef", "牛肉", stage: 463),
        Food("Cactus", "Cactus", "仙人掌", stage: 467),
        Food("FrozenShrimp", "Shrimp", "大虾", stage: 471),
        Topping("Catchup", "Ketchup", "番茄酱", stage: 476),
        Topping("Guacamole", "Guacamole", "牛油果酱", stage: 482),
        Food("CornFlakes", "Corn Chips", "玉米脆片", stage: 488),
        Machine("CornFryer", "Chip Fryer", "脆片炸锅", stage: 488, slots: [1, 1, 1]),
        Plates("CornBowl", "Chip Bowls", "脆片碗", stage: 488),
        Topping("Fruits", "Fruit Salsa", "水果莎莎", stage: 494),
    ];

    /// <summary>
    /// Each Skewer call gives two layers, so the four skewers make eight and the two sauces bring
    /// the stack to ten.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<BarbecueInfo>(on: "BarbecuePlate",
            [.. Skewer("Pepper"), .. Skewer("Beef"), .. Skewer("Cactus"), .. Skewer("FrozenShrimp"), "Catchup", "Guacamole"]),
        Stack<CornFlakesInfo>(on: "CornBowl", "CornFlakes", "Fruits"),
    ];

    /// <summary>A skewer lies in the middle of the plate when it is alone, and moves aside for a second one.</summary>
    private Layer[] Skewer(string item)
    {
        // Keys belong to a restaurant, so the bare name is turned into a full key before the
        // search. A variant whose only key is Pepper goes under true; one with Pepper and any
        // other key goes under false.
        var variants = new BarbecueInfo().Dish.Variants.Where(variant => variant.ToppingKeys.Contains(KitchenKeys.Of(Restaurant, item)))
            .ToLookup(variant => variant.ToppingKeys.Count == 1, variant => variant.Food);
        // A lookup gives an empty sequence for a missing group, so an item with no variants on one
        // side gets an empty Only list and no exception. The groups are disjoint, so no food is in
        // both.
        return [new($"{item}Alone", item) { Only = [.. variants[true]] }, new(item, item) { Only = [.. variants[false]] }];
    }
}
