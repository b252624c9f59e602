using Zelmora.Game.Engagement;
using static Zelmora.Game.Dishes.DishVariant;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Game.Dishes.Family;

/// <summary>Roast duck.</summary>
public sealed class BJDuckInfo() : DishInfoBase(new Dish(13, AchievementEnum.SignOfPeking, "R13_Duck",
    Variant(Duck), Variant(DuckCake, "R13_DuckCake"), Variant(DuckScallion, "R13_Scallion"),
    Variant(DuckCakeScallion, "R13_Scallion", "R13_DuckCake")));

/// <summary>Abalone.</summary>
public sealed class AbaloneInfo() : DishInfoBase(new Dish(13, AchievementEnum.DragonAppetite, "R13_Abalone",
    Variant(Abalone), Variant(AbaloneRice, "R13_Rice"), Variant(AbalonePastry, "R13_Pastry"),
    Variant(AbaloneRicePastry, "R13_Pastry", "R13_Rice")));

/// <summary>Crab.</summary>
public sealed class CrabInfo() : DishInfoBase(new Dish(14, AchievementEnum.PlierPower, "R14_Crab",
    Variant(Crab), Variant(CrabMussel, "R14_Mussel"), Variant(CrabSauce, "R14_SeaFoodSauce"),
    Variant(CrabCuttlefish, "R14_Cuttlefish"), Variant(CrabMusselSauce, "R14_SeaFoodSauce", "R14_Mussel"),
    Variant(CrabMusselCuttlefish, "R14_Mussel", "R14_Cuttlefish"),
    Variant(CrabSauceCuttlefish, "R14_SeaFoodSauce", "R14_Cuttlefish"),
    Variant(CrabMusselSauceCuttlefish, "R14_SeaFoodSauce", "R14_Mussel", "R14_Cuttlefish"))
{
    HiddenInKitchen = [],
});

/// <summary>Roast fish.</summary>
public sealed class RoastFishInfo() : DishInfoBase(new Dish(14, AchievementEnum.SuperFish, "R14_RoastFish",
    Variant(RoastFish), Variant(RoastFishVeg, "R14_Veg"), Variant(RoastFishCheese, "R14_Cheese"),
    Variant(RoastFishLemon, "R14_Lemon"), Variant(RoastFishVegCheese, "R14_Cheese", "R14_Veg"),
    Variant(RoastFishVegLemon, "R14_Veg", "R14_Lemon"), Variant(RoastFishCheeseLemon, "R14_Cheese", "R14_Lemon"),
    Variant(RoastFishVegCheeseLemon, "R14_Cheese", "R14_Veg", "R14_Lemon"))
{
    HiddenInKitchen = [],
});

/// <summary>Baked rice.</summary>
public sealed class RisottoInfo() : DishInfoBase(new Dish(15, AchievementEnum.CheeseTemptation, "R15_BakedRice",
    Variant(BakedRice), Variant(BakedRiceShrimp, "R15_Shrimp"), Variant(BakedRiceMushroom, "R15_Mushroom"),
    Variant(BakedRiceVeg, "R15_Veg"), Variant(BakedRiceShrimpMushroom, "R15_Mushroom", "R15_Shrimp"),
    Variant(BakedRiceShrimpVeg, "R15_Shrimp", "R15_Veg"), Variant(BakedRiceMushroomVeg, "R15_Mushroom", "R15_Veg"),
    Variant(BakedRiceShrimpMushroomVeg, "R15_Mushroom", "R15_Shrimp", "R15_Veg"))
{
    HiddenInKitchen = [],
});

/// <summary>Panini.</summary>
public sealed class PaniniInfo() : DishInfoBase(new Dish(15, AchievementEnum.SandwichRhapsody, "R15_Panini",
    Variant(Panini), Variant(PaniniHam, "R15_Ham"), Variant(PaniniTomato, "R15_Tomato"), Variant(PaniniBasil, "R15_Basil"),
    Variant(PaniniHamTomato, "R15_Tomato", "R15_Ham"), Variant(PaniniHamBasil, "R15_Ham", "R15_Basil"),
    Variant(PaniniTomatoBasil, "R15_Tomato", "R15_Basil"), Variant(PaniniHamTomatoBasil, "R15_Tomato", "R15_Ham", "R15_Basil"))
{
    HiddenInKitchen = [],
});

/// <summary>Tacos.</summary>
public sealed class TacoFoodInfo() : DishInfoBase(new Dish(16, AchievementEnum.JuicyTacos, "R16_RawBeef",
    Variant(Taco), Variant(TacoVeg, "R16_Veg"), Variant(TacoShrimp, "R16_Shrimp"), Variant(TacoVegShrimp, "R16_Shrimp", "R16_Veg")));

/// <summary>Okra soup.</summary>
public sealed class OkraSoupInfo() : DishInfoBase(new Dish(16, AchievementEnum.OldClassic, "R16_Okra",
    Variant(OkraSoup), Variant(OkraSoupCorn, "R16_Corn"), Variant(OkraSoupRadish, "R16_Radish"),
    Variant(OkraSoupAvocado, "R16_Avocado"), Variant(OkraSoupCornRadish, "R16_Radish", "R16_Corn"),
    Variant(OkraSoupCornAvocado, "R16_Corn", "R16_Avocado"), Variant(OkraSoupRadishAvocado, "R16_Radish", "R16_Avocado"),
    Variant(OkraSoupCornRadishAvocado, "R16_Radish", "R16_Corn", "R16_Avocado"))
{
    HiddenInKitchen = [],
});
