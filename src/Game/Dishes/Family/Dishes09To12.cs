using Zelmora.Game.Engagement;
using static Zelmora.Game.Dishes.DishVariant;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Game.Dishes.Family;

/// <summary>Farmhouse bread.</summary>
public sealed class SteamedBreadInfo() : DishInfoBase(new Dish(9, AchievementEnum.JustLikeGrandma, "R9_Bread",
    Variant(SteamedBread), Variant(ChocolateSteamedBread, "R9_ChocolateCream"), Variant(FruitsSteamedBread, "R9_Fruits"),
    Variant(FruitsChocolateSteamedBread, "R9_Fruits", "R9_ChocolateCream")));

/// <summary>Polenta.</summary>
public sealed class PolentaInfo() : DishInfoBase(new Dish(9, AchievementEnum.NaturalGrain, "R9_CornFlour",
    Variant(Polenta), Variant(ShrimpMeatPolenta, "R9_ShrimpMeat")));

/// <summary>Donuts, with three jams under one key.</summary>
public sealed class DonutInfo() : DishInfoBase(new Dish(10, AchievementEnum.SoftAndFluffy, "R10_Paste",
    Variant(Donut), Variant(CherryJamDonut, "R10_Jam"), Variant(FruitCherryJamDonut, "R10_Jam", "R10_Fruit"),
    Variant(PistachioJamDonut, "R10_Jam"), Variant(FruitPistachioJamDonut, "R10_Jam", "R10_Fruit"),
    Variant(LemonJamDonut, "R10_Jam"), Variant(FruitLemonJamDonut, "R10_Jam", "R10_Fruit"))
{
    StepsBeforeSale = [(17, 5)],
});

/// <summary>Tiramisu.</summary>
public sealed class TiramisuInfo() : DishInfoBase(new Dish(10, AchievementEnum.SweetTreasure, "R10_Cake",
    Variant(Tiramisu), Variant(StrawberryTiramisu, "R10_Strawberry"), Variant(CappuccinoTiramisu, "R10_Cappuccino"),
    Variant(CappuccinoStrawberryTiramisu, "R10_Cappuccino", "R10_Strawberry")));

/// <summary>Corn chips.</summary>
public sealed class CornFlakesInfo() : DishInfoBase(new Dish(11, AchievementEnum.CrispyCrust, "R11_CornFlakes",
    Variant(CornFlakes), Variant(FruitsCornFlakes, "R11_Fruits")));

/// <summary>Steak.</summary>
public sealed class SteakInfo() : DishInfoBase(new Dish(12, AchievementEnum.MediumRare, "R12_Steak",
    Variant(Steak), Variant(SteakChips, "R12_Chips"), Variant(SteakTomato, "R12_Tomato"),
    Variant(SteakChipsTomato, "R12_Tomato", "R12_Chips")));

/// <summary>Snails.</summary>
public sealed class SnailInfo() : DishInfoBase(new Dish(12, AchievementEnum.DelicateFormula, "R12_Snail",
    Variant(Snail), Variant(SnailLemon, "R12_Lemon"), Variant(SnailGarlic, "R12_GarlicSauce"),
    Variant(SnailLemonGarlic, "R12_GarlicSauce", "R12_Lemon")));
