/*
 * Turns the objects of a board into a graph and searches it for recipes. The constructor collects
 * the objects, and StepsFrom picks for each the helper that describes what it makes as KitchenStep
 * edges between standings, a standing being a food on a certain station. A null From marks a step
 * that starts from nothing. RecipeFor then walks these edges breadth first. The steps are computed
 * once, so objects added to the board later are not in them.
 */
using Zelmora.Game.Dishes;
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Items;
using Zelmora.Game.Kitchen.Machines;
using Zelmora.Game.Kitchen.Pizza;
using Zelmora.Game.Kitchen.Stations;

namespace Zelmora.Game.Kitchen.Wiring;

/// <summary>
/// What feeds what on a loaded board, read from the board's own objects: all that is needed to work out how to make any food.
/// </summary>
public sealed class KitchenWiring
{
    private readonly List<KitchenObject> things;

    public KitchenWiring(MapPrefab board)
    {
        things = [.. board.Node.GetComponentsInChildren<KitchenObject>()];
        // Needs things to be filled first, because the spread runs StepsFrom at once and Baking
        // searches things for topping buttons.
        Steps = [.. things.SelectMany(StepsFrom)];
    }

    public IReadOnlyList<KitchenStep> Steps { get; }

    /// <summary>The fewest steps that make a food with what is unlocked at a stage; null when the board cannot make it.</summary>
    public IReadOnlyList<KitchenStep>? RecipeFor(FoodType food, int stage = int.MaxValue)
    {
        // The lookup accepts null as a key, so unlocked[null] gives the steps that need no food
        // beforehand, and a standing from which nothing follows gives an empty sequence.
        var unlocked = Steps.Where(step => step.UnlockStage <= stage).ToLookup(step => step.From);
        var recipes = new Queue<KitchenStep[]>(unlocked[null].Select(step => new[] { step }));
        var reached = new HashSet<Standing>();
        while (recipes.TryDequeue(out var recipe))
        {
            // The queue holds whole recipes, shorter ones ahead of longer ones, so the first that
            // ends in the wanted food has the fewest steps. Steps are counted, not taps: a pizza
            // is one step however many toppings it takes.
            var made = recipe[^1].To;
            if (made.Food == food)
                return recipe;
            // A standing seen before was reached by a recipe no longer than this one. Dropping the
            // repeat also ends the search where toppings lead in a circle.
            if (!reached.Add(made))
                continue;

            foreach (var next in unlocked[made])
                recipes.Enqueue([.. recipe, next]);
        }

        return null;
    }

    /// <summary>
    /// Single-picture plates are left out because their Cooking without an argument does nothing;
    /// they are filled with a named food, which MovingOn covers.
    /// </summary>
    private static IEnumerable<KitchenStep> Plating(KitchenWareInfo station, params KitchenObject[] chain) =>
        station is PlateStation plates and not PlateInfo_SingleImg_KitchWare ? [new(null, new(plates.DefaultFoodType, plates), chain)] : [];

    /// <summary>
    /// Gives one step for each pair, or none if the station does not take this form. A tray with
    /// three pairs has the short form None, so the mask is 0 and no step results. A pair whose
    /// first food is the default value starts a dish instead of changing one.
    /// </summary>
    private static IEnumerable<KitchenStep> Topping(KitchenWareInfo station, ToppingPairs pairs, ToppingForms form,
        params KitchenObject[] chain) =>
        from pair in pairs.foodtype1.Zip(pairs.foodtype2)
        where (station.Toppings & form) != 0
        select new KitchenStep(pair.First == default ? null : new(pair.First, station), new(pair.Second, station), chain);

    private static IEnumerable<KitchenStep> Making(KitchenWareInfo machine, params KitchenObject[] chain) =>
        machine.Foods.OfType<SingleItemInfo>().Take(1).Select(food => new KitchenStep(null, new(food.Item.Food, machine), chain));

    /// <summary>
    /// The first slot speaks for the whole cooker, which must therefore have one. An item with a
    /// topping pair changes a dish that already stands on its station; any other item is plated as
    /// a new dish.
    /// </summary>
    private static IEnumerable<KitchenStep> Cooking(KitchenObject button, SlotCooker cooker) => cooker.Slots[0] switch
    {
        CookIngInfo_Ingredient { Topping: { } pair } item =>
            Topping(item.kitchenWareInfo, ToppingPairs.Of([pair]), ToppingForms.OnePair, button, cooker),
        var item => Plating(item.kitchenWareInfo, button, cooker),
    };

    /// <summary>
    /// The button's kind number picks the holder where the cooked item waits, and tapping that
    /// holder is the last link of the chain.
    /// </summary>
    private static IEnumerable<KitchenStep> Grilling(NeedCooking_CookTypeInfo_Ingredient button, SlotCooker cooker)
    {
        var holder = ((OneToMoreCookIngInfo_Ingredient)cooker.Slots[0]).PreparePlace.cookedAddFoodInfos[button.FoodTypeIndex];
        return Topping(holder.Slots[0].kitchenWareInfo, holder.Slots[0].Pairs, ToppingForms.List, button, cooker, holder);
    }

    /// <summary>
    /// The food stays the same and only the station changes, which is why a standing names both.
    /// </summary>
    private static IEnumerable<KitchenStep> MovingOn(PlatePrepareFoodInfo_KitchWare prepare) =>
        prepare.FoodinfosArray is BarbecueInfo { plateInfo: PlateInfo_SingleImg_KitchWare plates } barbecue
            ? barbecue.Dish.Variants.Select(variant => new KitchenStep(new(variant.Food, prepare), new(variant.Food, plates), [prepare]))
            : [];

    /// <summary>
    /// The pizza and cooker cases must stay above the plain NeedCookingInfo_Ingredient case, which
    /// would otherwise catch them and yield nothing, as neither station is a PlateStation.
    /// </summary>
    private IEnumerable<KitchenStep> StepsFrom(KitchenObject thing) => thing switch
    {
        NeedCookingInfo_Ingredient { kitchenWareInfo: PizzaPlateInfo pizzas } => Baking(thing, pizzas),
        NeedCookingInfo_Ingredient { kitchenWareInfo: SlotCooker cooker } => Cooking(thing, cooker),
        NeedCookingInfo_Ingredient raw => Plating(raw.kitchenWareInfo, raw),
        NeedCooking_CookTypeInfo_Ingredient { kitchenWareInfo: MoreToOneCookInfo_KitchWare cooker } raw => Grilling(raw, cooker),
        AddSeason_Ingredient topping => Topping(topping.kitchenWareInfo, topping.Pairs, topping.Form, topping),
        CookIngredientInfo_KitchWare { addIngInfo: NedCookedInfo_Ingredient tray } =>
            Topping(tray.kitchenWareInfo, tray.Pairs, tray.Pairs.ShortForm, thing, tray),
        S_AutoInfo_Config_KitchWare machine => Plating(machine.kitchenWareInfo, machine),
        S_AutoInfo_KitchWare machine => Making(machine, machine),
        DrinkMachine machine => Making(machine),
        PlatePrepareFoodInfo_KitchWare prepare => MovingOn(prepare),
        _ => [],
    };

    private IEnumerable<KitchenStep> Baking(KitchenObject dough, PizzaPlateInfo pizzas)
    {
        var buttons = things.OfType<AddMoreSeason_Ingredient>().Where(button => button.pizzaPlateInfo == pizzas).ToList();
        // Every FoodType above 800000 is read as topping digits, so a value there with a digit
        // other than 1 to 5 makes PizzaTopping.On throw.
        foreach (var pizza in Enum.GetValues<FoodType>().Where(PizzaTopping.IsPizza))
        {
            // Find gives null for a topping that has no button on this board, and the pizza is
            // then skipped. For 800052 the digits come out as 2 and 5, which are the buttons with
            // AddIndex 2 and 3.
            var toppings = PizzaTopping.On(pizza).Select(topping => buttons.Find(button => button.AddIndex == topping.AddIndex)).ToList();
            if (!toppings.Contains(null))
                yield return new KitchenStep(null, new(pizza, pizzas.Slots[0].pizzaOvenInfo), [dough, .. toppings!, pizzas]);
        }
    }
}
