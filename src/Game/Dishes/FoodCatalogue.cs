using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Pizza;

namespace Zelmora.Game.Dishes;

/// <summary>What any food is: its dish or its single item, its restaurant and what it is priced from.</summary>
public static class FoodCatalogue
{
    private static readonly (Type Class, Dish Dish)[] Family =
    [
        .. from type in typeof(DishInfoBase).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(DishInfoBase))
           select (type, Create(type).Dish),
    ];

    // Finding a food's dish searches every dish, so it is done once for every food.
    private static readonly Dictionary<FoodType, (Type? Class, Dish? Dish)> Members = Enum.GetValues<FoodType>()
        .ToDictionary(food => food, food => ((Type?, Dish?))Array.Find(Family, member => member.Dish.Find(food) is not null));

    public static IEnumerable<Dish> Dishes => Family.Select(member => member.Dish);

    public static Dish? DishOf(FoodType food) => MemberOf(food).Dish;

    /// <summary>A new component of the class that draws the food; null for a food that is not a dish.</summary>
    public static DishInfoBase? CreateDish(FoodType food) => MemberOf(food).Class is { } type ? Create(type) : null;

    public static int RestaurantOf(FoodType food) => DishOf(food)?.Restaurant ?? SingleItem.Of(food)?.Restaurant ?? PizzaTopping.Restaurant;

    /// <summary>The achievement that a sale of the food counts for, if any.</summary>
    public static AchievementEnum? AchievementOf(FoodType food) =>
        PizzaTopping.IsPizza(food) ? AchievementEnum.TheVisualArts : DishOf(food)?.Achievement ?? SingleItem.Of(food)?.Achievement;

    /// <summary>Everything that a customer of the restaurant can order.</summary>
    public static IEnumerable<FoodType> OrderableIn(int restaurant) =>
        Enum.GetValues<FoodType>().Where(food => RestaurantOf(food) == restaurant && DishOf(food)?.Find(food)?.CanBeOrdered != false);

    /// <summary>The items whose prices add up to the food's.</summary>
    public static IEnumerable<string> KeysOf(FoodType food) =>
        DishOf(food)?.KeysOf(food) ?? (SingleItem.Of(food) is { } item
            ? [item.Key]
            : [KitchenKeys.Of(PizzaTopping.Restaurant, PizzaTopping.Wafer), .. PizzaTopping.On(food).Select(topping => topping.Key)]);

    private static (Type? Class, Dish? Dish) MemberOf(FoodType food) => Members.GetValueOrDefault(food);

    private static DishInfoBase Create(Type type) => (DishInfoBase)Activator.CreateInstance(type)!;
}
