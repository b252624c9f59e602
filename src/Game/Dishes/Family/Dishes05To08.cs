using Zelmora.Game.Engagement;
using static Zelmora.Game.Dishes.DishVariant;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Game.Dishes.Family;

/// <summary>Tofu pudding.</summary>
public sealed class TofuPuddingInfo() : DishInfoBase(new Dish(5, AchievementEnum.SmoothAsSilk, "R5_TofuPudding",
    Variant(TofuPudding), Variant(BeanPasteTofuPudding, "R5_BeanPaste"), Variant(GreenOnionTofuPudding, "R5_GreenOnion"),
    Variant(GreenOnionBeanPasteTofuPudding, "R5_GreenOnion", "R5_BeanPaste")));

/// <summary>Dan dan noodles.</summary>
public sealed class DanDanNoodlesInfo() : DishInfoBase(new Dish(5, AchievementEnum.NoodleMaker, "R5_DanDanNoodles",
    Variant(DanDanNoodles), Variant(MeatSauceNoodles, "R5_MeatSauce"), Variant(FriedBeansNoodles, "R5_FriedBeans"),
    Variant(FriedBeansMeatSauceNoodles, "R5_FriedBeans", "R5_MeatSauce")));

/// <summary>Lobster.</summary>
public sealed class LabsterInfo() : DishInfoBase(new Dish(6, AchievementEnum.Pliersofvictory, "R6_Labster",
    Variant(Labster), Variant(CornmealLabster, "R6_Cornmeal"), Variant(FreshGardenSaladLabster, "R6_FreshSalad"),
    Variant(FreshGardenSaladCornmealLabster, "R6_FreshSalad", "R6_Cornmeal"))
{
    HiddenInOrders = [0],
});

/// <summary>Scallops.</summary>
public sealed class ScallopInfo() : DishInfoBase(new Dish(6, AchievementEnum.ShellNecklace, "R6_Scallop",
    Variant(Scallop), Variant(GarlicSauceScallop, "R6_GarlicSauce"), Variant(ShrimpScallop, "R6_Shrimp"),
    Variant(ShrimpGarlicSauceScallop, "R6_Shrimp", "R6_GarlicSauce"))
{
    HiddenInOrders = [0],
});

/// <summary>Pie, savoury or sweet.</summary>
public sealed class PieInfo() : DishInfoBase(new Dish(6, AchievementEnum.ElaborateCollocation, "R6_Pie",
    Variant(Pie), Variant(SaucissonPie, "R6_Saucisson"), Variant(JamFruitsPie, "R6_JamFruit"))
{
    StepsAfterSale = [(601, 3)],
    HiddenInOrders = [0],
});

/// <summary>Pasta: the sauce is plated first.</summary>
public sealed class PastaInfo() : DishInfoBase(new Dish(7, AchievementEnum.ItalianAmorousFeelings, "R7_PastaDressing",
    PlateOnly(MacaroniPaste), Variant(Macaroni, "R7_Macaroni"), Variant(Pasta, "R7_Pasta"), Variant(Dumplings, "R7_Dumplings"))
{
    StepsAfterSale = [(702, 3)],
});

/// <summary>Burgers: the bun is plated first.</summary>
public sealed class BurgersInfo() : DishInfoBase(new Dish(8, AchievementEnum.BurgerMaster, "R8_BurgerBun",
    PlateOnly(BurgerBun), Variant(Burger, "R8_BurgerMeat"), Variant(TomatoBurger, "R8_BurgerMeat", "R8_Tomato"),
    Variant(CheeseBurger, "R8_BurgerMeat", "R8_Cheese"), Variant(TomatoCheeseBurger, "R8_BurgerMeat", "R8_Cheese", "R8_Tomato"))
{
    StepsAfterSale = [(801, 4)],
    HiddenInOrders = [0, 1, 7],
});

/// <summary>Fish and chips: the chips are plated first.</summary>
public sealed class FishInfo() : DishInfoBase(new Dish(8, AchievementEnum.Onemoredish, "R8_FrenchFries",
    PlateOnly(FrenchFries), Variant(FrenchFriesFish, "R8_Fish"), Variant(TataSauceFish, "R8_Fish", "R8_TataSauce"))
{
    HiddenInOrders = [0],
});
