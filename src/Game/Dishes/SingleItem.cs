using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using static Zelmora.Game.Dishes.SingleItemKind;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Game.Dishes;

public enum SingleItemKind
{
    Drink,

    /// <summary>A drink that is drawn from a layout once it is poured.</summary>
    LaidOutDrink,

    ReadyItem,
}

/// <summary>A drink or a ready item: a food with no variants, priced and drawn by one item of the kitchen table.</summary>
public sealed record SingleItem(int Restaurant, FoodType Food, SingleItemKind Kind, string? ItemName = null)
{
    public static IReadOnlyList<SingleItem> All { get; } =
    [
        new(1, MilkShake, LaidOutDrink),
        new(2, Cocktail, LaidOutDrink),
        new(3, RoselleTea, LaidOutDrink), new(3, Tamales, ReadyItem),
        new(4, Wine, LaidOutDrink), new(4, Macaron, ReadyItem), new(4, CheeseCake, ReadyItem, "Cheese"),
        new(5, Tea, LaidOutDrink), new(5, OilMash, ReadyItem),
        new(6, Champagne, Drink),
        new(7, Espresso, Drink), new(7, Gelato, ReadyItem),
        new(8, Cola, LaidOutDrink), new(8, Chicken, ReadyItem),
        new(9, IceCream, LaidOutDrink), new(9, FruitPie, ReadyItem, "Pie"),
        new(10, CreamSoda, Drink),
        new(11, Pulque, Drink),
        new(12, Brandy, Drink), new(12, RoastPork, ReadyItem),
        new(13, Teasoup, Drink), new(13, Snacks, ReadyItem, "Snack"),
        new(14, Geneva, Drink), new(14, RoastScallop, ReadyItem),
        new(15, LemonWine, LaidOutDrink), new(15, Lasagna, ReadyItem),
        new(16, Beer, Drink), new(16, Cupcake, ReadyItem),
    ];

    public string Item => ItemName ?? Food.ToString();

    public string Key => KitchenKeys.Of(Restaurant, Item);

    /// <summary>The achievement of the food's own name; macarons and fruit pies have none.</summary>
    public AchievementEnum? Achievement => Enum.TryParse<AchievementEnum>(Food.ToString(), out var achievement) ? achievement : null;

    public static SingleItem? Of(FoodType food) => All.FirstOrDefault(item => item.Food == food);

    public SingleItemInfo CreateInfo() => Kind switch
    {
        Drink => new GlassFoodInfo_Food(this),
        LaidOutDrink => new GlassFoodInfo_Config_Food(this),
        _ => new DirectFoodInfo_Food(this),
    };
}
