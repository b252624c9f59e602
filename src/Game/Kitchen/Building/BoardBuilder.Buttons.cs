using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Kitchen.Stations;

namespace Zelmora.Game.Kitchen.Building;

public sealed partial class BoardBuilder
{
    /// <summary>A raw ingredient, which goes into a cooker, onto the pizza board or straight onto a plate.</summary>
    public void RawButton(string item, Place place, KitchenWareInfo into) =>
        Button(new NeedCookingInfo_Ingredient(Key(item)) { kitchenWareInfo = into }, item, item, place);

    /// <summary>A topping that never runs out. It tops every variant that lacks only this item.</summary>
    public void Topping(string item, Place place, PlateStation onto, AudioType sound = AudioType.add_season_1) =>
        Topping(item, item, place, onto, PairsOf(item, onto.Dish), sound);

    /// <summary>A topping with its own pictures' <paramref name="name"/> and its own pairs, for buttons that share one item.</summary>
    public void Topping(string name, string item, Place place, KitchenWareInfo onto,
        IReadOnlyCollection<(FoodType From, FoodType To)> pairs, AudioType sound = AudioType.add_season_1)
    {
        var topping = ToppingPairs.Of(pairs);
        var button = new AddSeason_Ingredient(Key(item))
        {
            kitchenWareInfo = onto,
            Pairs = topping,
            isDefaultAddIng = (onto.Toppings & topping.ShortForm) != 0,
            AddSeasonClip = sound,
        };
        Button(button, name, item, place);
    }

    /// <summary>
    /// A tray of up to three portions of a topping, kept filled by a <see cref="PortionMachine"/>. It tops two variants at most.
    /// </summary>
    public NedCookedInfo_Ingredient PortionTray(string item, Place place, SlotRow portions, PlateStation onto)
    {
        var pictures = new List<Node>();
        var pairs = ToppingPairs.Of([.. PairsOf(item, onto.Dish).Take(2)]);
        var tray = new NedCookedInfo_Ingredient(Key(item), new Portions(pictures)) { kitchenWareInfo = onto, Pairs = pairs };
        pictures.AddRange(AddPortions(Button(tray, item, item, place), item, portions));
        return tray;
    }

    /// <summary>An ingredient that is on show and upgraded, but that a machine uses by itself; a tap on it does nothing.</summary>
    public void Showpiece(string item, Place place) => Button(new AddSeasonInfo_BoolType(Key(item)), item, item, place);

    private T Button<T>(T button, string name, string item, Place place) where T : IngredientButton
    {
        TakeTapsOver(Stand(button, name, Key(item), place).Node, InkOf(name));
        return button;
    }

    private List<Node> AddPortions(KitchenObject tray, string item, SlotRow portions)
    {
        var places = AddPlaces(tray, Key(item), portions);
        places.ForEach(place => AddPicture(tray, place.Hidden(), item, "portion"));
        return places;
    }

    private List<(FoodType From, FoodType To)> PairsOf(string item, Dish dish) => dish.PairsFor(Key(item)).ToList() is { Count: > 0 } pairs
        ? pairs
        : throw new ArgumentException($"{Key(item)} is no topping of {dish.Variants[0].Food}.", nameof(item));
}
