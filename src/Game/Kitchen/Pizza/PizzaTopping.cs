namespace Zelmora.Game.Kitchen.Pizza;

/// <summary>One of the five pizza toppings, with its button's number and its digit in a pizza's <see cref="FoodType"/>.</summary>
public sealed record PizzaTopping(string Item, int AddIndex, int Code)
{
    public const int Restaurant = 7;
    public const string Wafer = "PizzaWafer";

    private const int BareWafer = 800000;

    /// <summary>In the order in which they lie on the pizza, lowest first.</summary>
    public static IReadOnlyList<PizzaTopping> All { get; } =
        [new("TomatoSauce", 3, 5), new("Mozzarella", 2, 2), new("Salami", 1, 1), new("Pepper", 5, 4), new("Olive", 4, 3)];

    public string Key => KitchenKeys.Of(Restaurant, Item);

    public static bool IsPizza(FoodType food) => (int)food > BareWafer;

    public static FoodType PizzaOf(IEnumerable<PizzaTopping> toppings) =>
        (FoodType)(BareWafer + toppings.Select(topping => topping.Code).OrderDescending().Aggregate(0, (rest, code) => rest * 10 + code));

    public static IEnumerable<PizzaTopping> On(FoodType pizza)
    {
        for (var digits = (int)pizza - BareWafer; digits > 0; digits /= 10)
            yield return All.First(topping => topping.Code == digits % 10);
    }
}
