using Zelmora.Game.Kitchen.Looks;

namespace Zelmora.Game.Kitchen.Pizza;

/// <summary>A pizza's picture: the dough with a layer for each topping at that topping's level.</summary>
public sealed class PizzaLook : Node
{
    private static readonly Colour Char = "#54382F";

    public PizzaLook() => Dough = Add(new CookingLook(PizzaTopping.Restaurant, PizzaTopping.Wafer));

    public CookingLook Dough { get; }

    /// <summary>Shows the pizza at rest, as it lies on the board or in an order.</summary>
    public void Show(IEnumerable<PizzaTopping> toppings, CookingState state, MapPrefab board)
    {
        Dough.Level = board.GetLevel(KitchenKeys.Of(PizzaTopping.Restaurant, PizzaTopping.Wafer));
        Dough.ShowStill(state);
        Dough.Food.DestroyChildren();
        foreach (var topping in PizzaTopping.All.Intersect(toppings))
            Dough.Food.Add(new Picture(KitchenPictures.Layer(PizzaTopping.Restaurant, topping.Item, board.GetLevel(topping.Key))));
    }

    public void CharToppings()
    {
        foreach (var topping in Dough.Food.Children.OfType<Picture>())
            topping.Tint = Char;
    }
}
