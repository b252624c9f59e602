using Zelmora.Game.Engagement;
using static Zelmora.Game.Dishes.DishVariant;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Game.Dishes.Family;

/// <summary>Fried eggs.</summary>
public sealed class EggInfo() : DishInfoBase(new Dish(1, AchievementEnum.NutritionalBreakfast, "R1_Egg",
    Variant(Egg), Variant(HamEgg, "R1_Ham"), Variant(ToastEgg, "R1_Toast"), Variant(HamAvocadoEgg, "R1_Ham", "R1_Avocado"),
    Variant(ToastTomatoEgg, "R1_Toast", "R1_Tomato"))
{
    StepsBeforeSale = [(0, 5), (2, 2), (2, 3), (10, 6), (12, 6)],
    HiddenInOrders = [0],
});

/// <summary>Cream puffs.</summary>
public sealed class PuffInfo() : DishInfoBase(new Dish(2, AchievementEnum.CreamofTemptation, "R2_Puff",
    Variant(Puff), Variant(StrawberryPuff, "R2_Strawberry"), Variant(ChocolateSaucePuff, "R2_ChocolateSauce"),
    Variant(StrawChocolatePuff, "R2_Strawberry", "R2_ChocolateSauce"))
{
    StepsAfterSale = [(201, 3)],
    HiddenInOrders = [0],
});

/// <summary>Mousse cake.</summary>
public sealed class MousseCakeInfo() : DishInfoBase(new Dish(2, AchievementEnum.MeltInYourMouth, "R2_MousseCake",
    Variant(MousseCake), Variant(BerryMousseCake, "R2_Berry"), Variant(BiscutsMousseCake, "R2_Biscuts"),
    Variant(BiscutsBerryMousseCake, "R2_Berry", "R2_Biscuts"))
{
    HiddenInOrders = [0],
});

/// <summary>Roast chicken.</summary>
public sealed class RoastChickenInfo() : DishInfoBase(new Dish(3, AchievementEnum.GrilledChickenFlavor, "R3_RoastChicken",
    Variant(RoastChicken), Variant(NachoRoastChicken, "R3_Nacho"), Variant(PumpkinRoastChicken, "R3_Pumpkin"),
    Variant(NachoPumpkinRoastChicken, "R3_Nacho", "R3_Pumpkin"))
{
    StepsAfterSale = [(301, 3)],
    HiddenInOrders = [0],
});

/// <summary>Sweet bread.</summary>
public sealed class PandeMuertosInfo() : DishInfoBase(new Dish(3, AchievementEnum.ThrillerNight, "R3_PandeMuertos",
    Variant(Dough), Variant(CalaveraDough, "R3_Calavera"), Variant(AppleDough, "R3_Cream"),
    Variant(CalaveraAppleDough, "R3_Calavera", "R3_Cream"))
{
    HiddenInOrders = [0],
});

/// <summary>Steak tartare.</summary>
public sealed class SteakTartareInfo() : DishInfoBase(new Dish(4, AchievementEnum.Bullish, "R4_SteakTartare",
    Variant(SteakTartare), Variant(CaviarSteakTartare, "R4_Caviar"), Variant(BriocheSteakTartare, "R4_Brioche"),
    Variant(CaviarBriocheSteakTartare, "R4_Brioche", "R4_Caviar"))
{
    HiddenInOrders = [0],
});

/// <summary>Duck confit.</summary>
public sealed class DuckConfitInfo() : DishInfoBase(new Dish(4, AchievementEnum.Fragranceduck, "R4_DuckConfit",
    Variant(DuckConfit), Variant(OkraDuck, "R4_Okra"))
{
    HiddenInOrders = [0],
});
