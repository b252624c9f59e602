/*
 * Declares restaurant 5 as data: tofu pudding from stage 161, dan dan noodles from 172 and a fried
 * cake at 191. Dishes names its plates and layers by the keys set in Items, so both lists must
 * change together.
 */
using Zelmora.Game.Dishes.Family;

namespace Zelmora.Workbench.Kitchens.Sources;

/// <summary>The items and dishes of the Sichuan street kitchen.</summary>
internal sealed class Kitchen05() : KitchenSource(5)
{
    /// <summary>
    /// TofuPot has slots [1, 1, 1] while its bowls have [2, 3, 4], so the two counts are set
    /// separately. The noodle entries leave slots out and take what the helpers supply.
    /// </summary>
    public override IReadOnlyList<KitchenItem> Items =>
    [
        Food("TofuPudding", "Tofu Pudding", "豆花", stage: 161),
        Cooker("TofuPot", "Tofu Pot", "豆花锅", stage: 161, slots: [1, 1, 1]),
        Plates("TofuBowl", "Tofu Bowls", "豆花碗", stage: 161, slots: [2, 3, 4]),
        Drink("Tea", "Green Tea", "盖碗茶", stage: 161),
        Machine("TeaMachine", "Tea Kettle", "长嘴茶壶", stage: 161),
        Topping("BeanPaste", "Bean Paste", "豆瓣酱", stage: 163),
        Topping("GreenOnion", "Spring Onion", "葱花", stage: 167),
        Food("DanDanNoodles", "Dan Dan Noodles", "担担面", stage: 172),
        Cooker("NoodlePot", "Noodle Boiler", "煮面锅", stage: 172),
        Plates("NoodleBowl", "Noodle Bowls", "面碗", stage: 172),
        Topping("MeatSauce", "Meat Sauce", "肉酱", stage: 178),
        Topping("FriedBeans", "Fried Beans", "酥黄豆", stage: 184),
        ReadyItem("OilMash", "Fried Cake", "油糕", stage: 191),
        Machine("OilMashWok", "Cake Wok", "油糕锅", stage: 191),
    ];

    /// <summary>
    /// Both stacks happen to follow unlock order, for example 161, 163, 167 for the tofu.
    /// </summary>
    public override IReadOnlyList<DishStack> Dishes =>
    [
        Stack<TofuPuddingInfo>(on: "TofuBowl", "TofuPudding", "BeanPaste", "GreenOnion"),
        Stack<DanDanNoodlesInfo>(on: "NoodleBowl", "DanDanNoodles", "MeatSauce", "FriedBeans"),
    ];
}
