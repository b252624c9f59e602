/*
 * Declares restaurant 6 as data, with three dish families: lobster from stage 211, scallops from
 * 222 and pie from 235. Each family has its own plates, and Dishes joins plates, food and toppings
 * through the keys given in Items.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the harbour seafood house.</summary>
internal sealed class Kitchen06() : KitchenSource(6)
{
    /// <summary>
    /// Pie is a Food made by a Machine with slots [1, 1, 1], where lobster and scallops have a
    /// Cooker. Saucisson shares stage 235 with the pie, so that topping is there from the pie's
    /// first stage.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("Labster", "Lobster", "龙虾", stage: 211),
        Cooker("LobsterPot", "Lobster Pots", "龙虾锅", stage: 211),
        Plates("LobsterPlate", "Lobster Plates", "龙虾盘", stage: 211),
        Drink("Champagne", "Champagne", "香槟", stage: 211),
        Machine("ChampagneMachine", "Champagne Cooler", "香槟桶", stage: 211),
        Topping("Cornmeal", "Cornbread", "玉米饼", stage: 213),
        Topping("FreshSalad", "Garden Salad", "田园沙拉", stage: 217),
        Food("Scallop", "Scallops", "扇贝", stage: 222),
        Cooker("ScallopGrill", "Scallop Grill", "扇贝烤架", stage: 222),
        Plates("ScallopPlate", "Scallop Plates", "扇贝盘", stage: 222),
        Topping("GarlicSauce", "Garlic Sauce", "蒜蓉酱", stage: 226),
        Topping("Shrimp", "Shrimp", "虾仁", stage: 230),
        Food("Pie", "Pie", "馅饼", stage: 235),
        Machine("PieOven", "Pie Oven", "馅饼烤箱", stage: 235, slots: [1, 1, 1]),
        Plates("PiePlate", "Pie Plates", "馅饼盘", stage: 235),
        Topping("Saucisson", "Sausage", "香肠", stage: 235),
        Topping("JamFruit", "Fruit Jam", "果酱", stage: 242),
    ];

    /// <summary>
    /// The lobster layers run against unlock order: FreshSalad 217, Cornmeal 213, Labster 211. The
    /// food's key is "Labster", though its pot and plate are spelled "Lobster".
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<LabsterInfo>(on: "LobsterPlate", "FreshSalad", "Cornmeal", "Labster"),
        Stack<ScallopInfo>(on: "ScallopPlate", "Scallop", "GarlicSauce", "Shrimp"),
        Stack<PieInfo>(on: "PiePlate", "Pie", "Saucisson", "JamFruit"),
    ];
}
