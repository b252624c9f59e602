using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Dishes;

/// <summary>One state of a dish: the plain dish, or one set of its toppings.</summary>
/// <param name="ToppingKeys">The items whose prices it adds to the base's.</param>
/// <param name="CanBeOrdered">False for a bare base that only ever stands on a plate.</param>
public sealed record DishVariant(FoodType Food, IReadOnlyList<string> ToppingKeys, bool CanBeOrdered)
{
    public static DishVariant Variant(FoodType food, params string[] toppingKeys) => new(food, toppingKeys, CanBeOrdered: true);

    public static DishVariant PlateOnly(FoodType food) => new(food, [], CanBeOrdered: false);
}

/// <summary>All that makes a dish class its dish.</summary>
/// <param name="BaseKey">The item that is priced for every variant, if there is one.</param>
public sealed record Dish(int Restaurant, AchievementEnum Achievement, string? BaseKey, params DishVariant[] Variants)
{
    public (int, int)[] StepsBeforeSale { get; init; } = [];

    public (int, int)[] StepsAfterSale { get; init; } = [];

    /// <summary>The layers that are left out on a station. Layer 0 is the plate's shadow, which the station draws already.</summary>
    public int[] HiddenInKitchen { get; init; } = [0];

    public int[] HiddenInOrders { get; init; } = [];

    public DishVariant? Find(FoodType food) => Array.Find(Variants, variant => variant.Food == food);

    /// <summary>The items whose prices add up to a variant's.</summary>
    public IEnumerable<string> KeysOf(FoodType food) => new[] { BaseKey }.OfType<string>().Concat(Find(food)?.ToppingKeys ?? []);

    /// <summary>Each variant that one more topping leads on from, with the variant that it leads to.</summary>
    public IEnumerable<(FoodType From, FoodType To)> PairsFor(string toppingKey) =>
        from before in Variants
        from after in Variants
        where after.ToppingKeys.Count == before.ToppingKeys.Count + 1
            && after.ToppingKeys.Except(before.ToppingKeys).SequenceEqual([toppingKey])
        select (before.Food, after.Food);
}
