namespace Zelmora.Game.Kitchen.Pizza;

/// <summary>A pizza on the board. It gathers toppings, and a tap sends it into the oven; it is never on the counter.</summary>
public sealed class RawPizzaInfo(PizzaLook look) : FoodInfo
{
    private readonly List<PizzaTopping> toppings = [];

    public required PizzaOvenInfo pizzaOvenInfo { get; init; }

    public IReadOnlyList<PizzaTopping> Toppings => toppings;

    public bool Lacks(int index) => PizzaTopping.All.Except(toppings).Any(topping => topping.AddIndex == index);

    public void Clear()
    {
        toppings.Clear();
        Redraw();
    }

    public void Add(int index)
    {
        toppings.Add(PizzaTopping.All.First(topping => topping.AddIndex == index));
        Redraw();
    }

    public override void OnButtonClick()
    {
        if (!pizzaOvenInfo.JundgeCookNum())
            return;

        TutorialSteps.Advance((701, 3));
        if (toppings.Count == 0)
            return;

        pizzaOvenInfo.CookingAppointFood(PizzaTopping.PizzaOf(toppings));
        Node.Active = false;
    }

    private void Redraw()
    {
        look.Show(toppings, CookingState.Fresh, thisRestaurant);
        Pop();
    }
}
