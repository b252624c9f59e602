using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Stations;

namespace Zelmora.Game.Kitchen.Pizza;

/// <summary>The board on which raw pizzas are topped.</summary>
public sealed class PizzaPlateInfo(string key) : SlotStation<RawPizzaInfo>(key)
{
    public override IEnumerable<FoodInfo> Foods => [];

    public override Node? TapTarget => Taken.FirstOrDefault()?.Node;

    public override void Cooking() => TakeSlot()?.Clear();

    /// <summary>Whether a raw pizza lacks the topping of this button.</summary>
    public bool JundgeAddMoreNum(int index) => Taken.Any(pizza => pizza.Lacks(index));

    public void AddMoreSeason(int index) => Taken.FirstOrDefault(pizza => pizza.Lacks(index))?.Add(index);
}

/// <summary>A topping button of the pizza line.</summary>
public sealed class AddMoreSeason_Ingredient(string ingredientName) : IngredientButton(ingredientName)
{
    public required PizzaPlateInfo pizzaPlateInfo { get; init; }

    public required int AddIndex { get; init; }

    public override void OnButtonClick()
    {
        TutorialSteps.Advance((701, 2));
        if (pizzaPlateInfo.JundgeAddMoreNum(AddIndex))
            pizzaPlateInfo.AddMoreSeason(AddIndex);
    }
}

/// <summary>The oven, in which pizzas bake and from which they are served.</summary>
public sealed class PizzaOvenInfo(string key) : SlotStation<PizzaInfo>(key)
{
    public override void Cooking() => TakeSlot();

    public void CookingAppointFood(FoodType type)
    {
        var pizza = TakeSlot();
        pizza?.Init(type);
        pizza?.StartCook(level, cookingTime, pastePotTime);
    }
}
