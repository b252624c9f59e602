using Zelmora.Game.Dishes;
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Stations;

namespace Zelmora.Game.Kitchen.Building;

public sealed partial class BoardBuilder
{
    /// <summary>What is tapped of the dish box: the plate and the food on it, which lie below the box's middle.</summary>
    private static readonly Vector2 DishTapArea = new(196, 116);

    private static readonly Vector2 DishTapPivot = new(0.5f, 0.64f);

    /// <summary>The usual plates: each cooked item, raw button or machine plates one dish, and they take any topping.</summary>
    public PlateInfo_KitchWare Plates<TDish>(string item, Place place, SlotRow slots) where TDish : DishInfoBase, new() =>
        Lay<PlateInfo_KitchWare, TDish>(new(Key(item)), place, slots);

    /// <summary>Plates or bowls that one cooked item fills all at once. A topping for them has two pairs at most.</summary>
    public MaxPlateInfo_KitchWare SharedPlates<TDish>(string item, Place place, SlotRow slots) where TDish : DishInfoBase, new() =>
        Lay<MaxPlateInfo_KitchWare, TDish>(new(Key(item)), place, slots);

    /// <summary>Plates that take no toppings.</summary>
    public PlateMoreInfo_KitchWare BarePlates<TDish>(string item, Place place, SlotRow slots) where TDish : DishInfoBase, new() =>
        Lay<PlateMoreInfo_KitchWare, TDish>(new(Key(item)), place, slots);

    /// <summary>The plates to which a barbecue moves from its <see cref="PreparePlace"/>.</summary>
    public PlateInfo_SingleImg_KitchWare ServingPlates(string item, Place place, SlotRow slots) =>
        Lay<PlateInfo_SingleImg_KitchWare, BarbecueInfo>(new(Key(item)), place, slots);

    public DishInfo EggPlates(Place place, SlotRow slots) => Lay<DishInfo, EggInfo>(new(), place, slots);

    private TStation Lay<TStation, TDish>(TStation plates, Place place, SlotRow slots)
        where TStation : PlateStation where TDish : DishInfoBase, new()
    {
        board.DoubleTarget.Add(Stand(plates, place).Node);
        Fill(plates, slots, node => Served<DishInfoBase>(node, new TDish()));
        return plates;
    }

    /// <summary>Gives each slot of a station its pan or plate, if one is drawn, and its food.</summary>
    private void Fill<TFood>(SlotStation<TFood> station, SlotRow slots, Func<Node, TFood> makeFood) where TFood : Component
    {
        foreach (var (index, place) in AddPlaces(station, station.KitchName, slots).Index())
        {
            AddPictureIfDrawn(station, place, ItemOf(station), "slot");
            station.Places.Add(place.Hidden());
            station.Slots.Add(makeFood(AddFoodNode(station, place, index, DishTapArea).Pivoted(DishTapPivot)));
        }
    }
}
